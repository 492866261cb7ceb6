/*
 * Gives a purchase button its price and the colours of its currency. The product is read from the
 * view on the parent passed to Init, so that view must already hold its product.
 */
using System.Globalization;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.Money.Components;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Template.Shop;

/// <summary>A purchase button that shows its price, in the look of its currency.</summary>
public sealed class CustomPurchaseButtonComponent : PurchaseButtonComponent
{
    public required AmountCurrencyComponent AmountCurrencyComponent;

    public override void Init(SceneObject parent, CURRENCY currency)
    {
        base.Init(parent, currency);
        var view = parent.Get<ShopProductComponent>()
            ?? throw new InvalidOperationException(ShopViews.NoProductComponent);

        var display = AmountCurrencyComponent;
        // Set before the settings are read, since they are those of the display's active currency.
        display.Currency = currency;
        // Without settings the button keeps its colours but still gets its price.
        if (display.GetActiveSettings() is { } settings)
            Require<Image>().Tinted(settings.BaseColor).Lipped(settings.BaseColor.Shade(0.42f), depth: 4);
        display.CurrencyAmount?.Content = view.Product.GetPrice(currency).ToString(CultureInfo.InvariantCulture);
        display.Init();
    }
}
