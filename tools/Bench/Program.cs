using Bench;

// Measures one thing and prints a line of "name value" for each figure. Fails when a figure misses its target.
Dictionary<string, Func<IEnumerable<Figure>>> benchmarks = new()
{
    ["balance"] = BalanceBenchmark.Run,
    ["draw"] = DrawBenchmark.Run,
    ["json"] = JsonBenchmark.Run,
    ["network"] = NetworkBenchmark.Run,
    ["play"] = PlayBenchmark.Run,
    ["soak"] = SoakBenchmark.Run,
};

if (args is not [var name] || !benchmarks.TryGetValue(name, out var benchmark))
{
    Console.Error.WriteLine($"Name one benchmark: {string.Join(", ", benchmarks.Keys)}");
    return 2;
}

var exitCode = 0;
foreach (var figure in benchmark())
{
    Console.WriteLine(figure);
    if (!figure.MeetsTarget)
    {
        Console.Error.WriteLine($"{figure.Name} misses its target of {figure.Target}");
        exitCode = 1;
    }
}

return exitCode;
