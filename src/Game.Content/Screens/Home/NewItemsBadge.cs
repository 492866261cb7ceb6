using Korvid.TRQ.Shop;

namespace Game.Content.Screens;

/// <summary>Shows a badge while the shop holds an item that the player has won and not tried on.</summary>
internal sealed class NewItemsBadge : Component
{
    public required ShopController shop;
    public required SceneObject badge;

    protected override void OnCreate()
    {
        shop.OnCloseShop.AddListener(Refresh, owner: this);
        shop.OnItemUnlocked.AddListener(_ => Refresh(), owner: this);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh() => badge.SetActive(shop.GetNbNewItems() > 0);
}
