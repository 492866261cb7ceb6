using System.Globalization;
using Engine.UI;
using Korvid.Services.MetaGame.Shop;
using Korvid.Template.Shop;

namespace Korvid.Template.Inventory;

/// <summary>A tile of the inventory screen: shows whether a product is owned and active, and activates it.</summary>
public sealed class CustomInventoryProductComponent : IconProductComponent
{
    /// <summary>Covers a product that the player does not own.</summary>
    public required Image Overlay;

    /// <summary>Set by the screen when it builds the shelf.</summary>
    public CustomInventoryShelvesComponent Master = null!;

    public required Image SelectedOverlay;

    /// <summary>Holds the <see cref="Amount"/>; shown for what can be owned more than once.</summary>
    public required SceneObject Badge;

    public required Text Amount;

    /// <summary>Whether an activation that a click started is still running.</summary>
    private bool _clicked;

    public bool Selected { get; private set; }

    private bool IsCounted => Product.Category is { MultiOwnership: true };

    public override void Init(ShopProduct product)
    {
        base.Init(product);
        Overlay.SceneObject.SetActive(!product.IsOwned);
        Amount.Content = product.Quantity.ToString(CultureInfo.InvariantCulture);
        if (product.Activated)
            SetSelected();
        if (product.IsOwned && IsCounted)
            ShowBadge();
    }

    public void SetSelected() => SelectedOverlay.SceneObject.SetActive(Selected = true);

    public void UnSelect() => SelectedOverlay.SceneObject.SetActive(Selected = false);

    public void ShowBadge() => Badge.SetActive(true);

    /// <summary>Moves the mark here at once, and back again if the activation is refused.</summary>
    public void OnClick()
    {
        if (!Product.IsOwned && !IsCounted && !_clicked)
            return;

        _clicked = true;
        var category = Product.Category!;
        var selectedBefore = Master.SelectedIn(category);
        Master.Refresh(category);
        SetSelected();
        ShopController.ActivateProduct(Product).Finally(() => _clicked = false).Catch(_ =>
        {
            UnSelect();
            selectedBefore.ForEach(tile => tile.SetSelected());
        });
    }
}
