using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;

namespace Korvid.Template.Shop;

/// <summary>A tile of the catalogue screen: a product, with a purchase button for each of its prices.</summary>
public sealed class CustomShopProductComponent : IconProductComponent
{
    /// <summary>Must carry a <see cref="CustomPurchaseButtonComponent"/>.</summary>
    public SceneObject? PurchaseButtonPrototype;

    public SceneObject? PurchaseButtonsContainer;

    public override void Init(ShopProduct product)
    {
        base.Init(product);
        PurchaseButtonsContainer?.ForAllChildren(button => button.Destroy());
        if (PurchaseButtonPrototype is null || PurchaseButtonsContainer is null)
            return;

        foreach (var price in product.GetPrices().Values.Where(price => price.Amount != 0))
        {
            ShopViews.Add<CustomPurchaseButtonComponent>(PurchaseButtonsContainer, PurchaseButtonPrototype)
                .Init(SceneObject, price.Currency);
        }
    }
}
