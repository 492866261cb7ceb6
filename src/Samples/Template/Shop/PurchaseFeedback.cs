using System.Globalization;
using Kit;
using Korvid.Services.MetaGame.Shop;

namespace Samples.Template;

/// <summary>Shows on a catalogue tile what its purchases came to: how many are owned, or why one was refused.</summary>
public sealed class PurchaseFeedback : Behaviour
{
    public required SceneObject buttons;

    /// <summary>Takes the place of the buttons once a product that can be held only once is owned.</summary>
    public required SceneObject ownedPlate;

    public required Pill count;
    public required Toast refusals;

    protected override void OnStart()
    {
        foreach (var button in GetAllInChildren<PurchaseButtonComponent>())
            button.Purchasing += ShowOutcome;
        ShowOwnership(Require<ShopProductComponent>().Product);
    }

    private void ShowOutcome(Promise<ShopProduct> purchase) =>
        purchase.Then(ShowOwnership).Catch(error => refusals.Show(error?.Message ?? ""));

    private void ShowOwnership(ShopProduct product)
    {
        var isSoldOut = product is { IsOwned: true, Category.MultiOwnership: false };
        buttons.SetActive(!isSoldOut);
        ownedPlate.SetActive(isSoldOut);
        count.SceneObject.SetActive(product.IsOwned && !isSoldOut);
        count.Label.Content = product.Quantity.ToString(CultureInfo.InvariantCulture);
    }
}
