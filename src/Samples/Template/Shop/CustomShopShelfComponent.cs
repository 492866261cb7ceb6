using Korvid.Services.MetaGame.Shop;

namespace Korvid.Template.Shop;

/// <summary>A shelf of the catalogue screen: what one category has for sale, sorted.</summary>
public sealed class CustomShopShelfComponent : CategoryShelfComponent
{
    protected override IEnumerable<ShopProduct> Choose(ShopCategory category) => category.Buyable
        ? category.GetOrderedProducts().Where(product => !product.NotBuyable)
        : throw new InvalidOperationException("This Category is not buyable");
}
