namespace Korvid.TRQ.Shop;

/// <summary>Keeps the page's name on the shop screen; the scene binds it to the scroll view.</summary>
public sealed class ShopPageNameChanger : Component
{
    public void UpdateShopPageName(int pageIndex) => ShopController.Instance?.ShowPageName(pageIndex);
}
