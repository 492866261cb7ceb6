using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>A chest as the catalogue sells it: what it draws, and how long it takes to open for free.</summary>
public class ChestProduct : ShopProduct
{
    public ChestProduct()
    {
    }

    public ChestProduct(JSONObject? json, ShopCategory? category)
        : base(json, category)
    {
    }

    /// <summary>The draws of one opening, in order; null until the chest has been read.</summary>
    public List<ChestElement>? ChestElements { get; set; }

    /// <summary>Milliseconds.</summary>
    public int ActivationTime { get; set; }

    public override void Init(JSONObject? json, ShopCategory? category)
    {
        base.Init(json, category);
        json ??= [];
        ChestElements = json.ReadList<ChestElement>("probabilities");
        ActivationTime = json["activationTime"];
    }

    public override JSONObject ToJSON() => base.ToJSON()
        .Accumulate("probabilities", ChestElements.ConvertIntoJSONArray())
        .Accumulate("activationTime", ActivationTime);
}
