using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>A chest and what came out of it. It is read from the member "chest", but written at the top.</summary>
public sealed class OpenChest : ChestProduct
{
    public OpenChest()
    {
    }

    public OpenChest(JSONObject json, ShopCategory? category) => Init(json, category);

    public OpenChest(ChestProduct chest, List<OfferedProduct> offered)
    {
        base.Init(chest.ToJSON(), chest.Category);
        Content = offered;
    }

    /// <summary>One entry for each element of the chest, in their order.</summary>
    public List<OfferedProduct> Content { get; set; } = [];

    public override void Init(JSONObject? json, ShopCategory? category)
    {
        json ??= [];
        base.Init(json["chest"] as JSONObject, category);
        Content = json.ReadList<OfferedProduct>("content");
    }

    public override JSONObject ToJSON() => base.ToJSON().Accumulate("content", Content.ConvertIntoJSONArray());
}
