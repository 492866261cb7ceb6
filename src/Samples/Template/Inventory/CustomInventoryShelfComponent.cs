using Korvid.Services.MetaGame.Shop;
using Korvid.Template.Shop;

namespace Korvid.Template.Inventory;

/// <summary>A shelf of the inventory screen: all of one category's products, owned or not.</summary>
public sealed class CustomInventoryShelfComponent : CategoryShelfComponent
{
    protected override IEnumerable<ShopProduct> Choose(ShopCategory category) => category.Products.Values;
}
