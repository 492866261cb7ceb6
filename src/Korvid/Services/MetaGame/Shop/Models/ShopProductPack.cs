using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>A product that stands for several others, such as the starting inventory.</summary>
public sealed class ShopProductPack : ShopProduct
{
    public ShopProductPack()
    {
    }

    public ShopProductPack(JSONObject? json, ShopCategory? category)
        : base(json, category)
    {
    }

    /// <summary>Null when the document's content was not an array.</summary>
    public List<ShopProductRef>? Content { get; set; } = [];

    public override void Init(JSONObject? json, ShopCategory? category)
    {
        base.Init(json, category);
        Content = (json ?? [])["content"].AsArray.ConvertIntoList<ShopProductRef>();
    }

    public override JSONObject ToJSON() => base.ToJSON().Accumulate("content", Content.ConvertIntoJSONArray());

    public override bool Update(JSONBasedClass other)
    {
        Content = (other as ShopProductPack)?.Content ?? Content;
        return base.Update(other);
    }

    public override ShopProductPack Clone() => new(ToJSON(), Category);
}
