using Engine.UI;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Shop;

/// <summary>The base of a button that buys the product of a view in one currency.</summary>
public abstract class PurchaseButtonComponent : Behaviour
{
    /// <summary>The view, whose <see cref="ShopProductComponent"/> holds the product.</summary>
    public SceneObject? Parent;

    public CURRENCY Currency;

    /// <summary>Raised with the promise of each purchase, so that a view can show how it went.</summary>
    public event Action<Promise<ShopProduct>>? Purchasing;

    public virtual void Init(SceneObject parent, CURRENCY currency) => (Parent, Currency) = (parent, currency);

    public void OnClicked() => MakePurchase(1);

    public Promise<ShopProduct> MakePurchase(int quantity)
    {
        var view = Parent?.Get<ShopProductComponent>() ?? throw new InvalidOperationException(
            "The ShopSelf Prototype does not have a ShopProductComponent script attached");
        var purchase = ShopController.Buy(view.Product, Currency, quantity);
        purchase.Catch(error => CaskelLog.Log(error));
        Purchasing?.Invoke(purchase);
        return purchase;
    }

    protected override void OnStart() => Require<Button>().Clicked.AddListener(OnClicked);
}
