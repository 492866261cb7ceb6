using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>One draw of a chest: a category and a level, each by weight.</summary>
public sealed class ChestElement : JSONBasedClass
{
    private const int LevelCount = 4;

    public List<Probability> Items { get; set; } = [];

    /// <summary>The weight of each of the <see cref="ShopProduct.LEVELS"/>, by its number.</summary>
    public List<int> LevelProbabilities { get; set; } = [.. new int[LevelCount]];

    public override void Init(JSONObject json)
    {
        Items = json.ReadList<Probability>("type");
        LevelProbabilities = [.. (json["level"].AsArray ?? []).Select(weight => weight.AsInt)];
        while (LevelProbabilities.Count < LevelCount)
            LevelProbabilities.Add(0);
    }

    public override JSONObject ToJSON() => new()
    {
        { "type", Items.ConvertIntoJSONArray() },
        { "level", LevelProbabilities.Select(weight => new JSONNumber(weight)).ToJSONArray() },
    };
}
