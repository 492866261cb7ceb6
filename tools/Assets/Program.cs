using Assets;
using Assets.DailyRewards;
using Assets.Products;
using Assets.Promotions;

// Makes the generated files of data/, which are committed: run it again only after changing a generator.
OrderedDictionary<string, Action<ShippedData>> generators = new()
{
    ["products"] = ProductGenerator.Generate,
    ["question-mark"] = QuestionMarkGenerator.Generate,
    ["promotions"] = PromotionGenerator.Generate,
};

if (args is not [var folder, .. var names] || !Directory.Exists(folder) || !names.All(generators.ContainsKey))
{
    Console.Error.WriteLine(
        $"Usage: dotnet run --project tools/Assets -- data [{string.Join("] [", generators.Keys)}]");
    return 2;
}

foreach (var (name, generate) in generators)
{
    if (names is [] || names.Contains(name))
        generate(new ShippedData(folder));
}

return 0;
