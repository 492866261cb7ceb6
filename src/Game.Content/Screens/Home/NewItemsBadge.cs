using Korvid.TRQ.Shop;

namespace Game.Content.Screens;

/// <summary>Shows a badge while the shop holds an item that the player has won and not tried on.</summary>
internal sealed class NewItemsBadge : Component
{
    public required ShopController shop;
    public required SceneObject badge;

    // Wherever an item is won, the shop is open by then or opens next.
    protected override void OnCreate() => shop.OnCloseShop.AddListener(Refresh, owner: this);

    protected override void OnEnable() => Refresh();

    private void Refresh() => badge.SetActive(shop.GetNbNewItems() > 0);
}
