using Korvid.Services.DevTools.Event;
using Korvid.TRQ.Shop;

namespace Game.Content.Screens;

/// <summary>Has every gain shown while the shop is open, and offers a level while there is one.</summary>
internal sealed class Shopkeeper : Component
{
    public required SubShopController shop;
    public required SceneObject levelUpButton;

    private readonly ListenerRef listenerReference = new();
    private List<ShopItem> locked = [];
    private int levelUpNotificationId;

    protected override void OnCreate()
    {
        shop.OnOpenShop.AddListener(TurnToNewSkin, owner: this);
        shop.OnShopUIUpdate.AddListener(ShowUnlocks, owner: this);
        shop.OnItemSelected.AddListener(_ => OfferLevel(), owner: this);
    }

    protected override void OnEnable()
    {
        OfferLevel();
        levelUpNotificationId =
            EventDispatcher.Listen<string>(listenerReference, SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, OnLevelUp);
    }

    protected override void OnDisable() =>
        EventDispatcher.Unlisten(SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, levelUpNotificationId);

    private void TurnToNewSkin()
    {
        if (shop.items.Find(item => item.HasPastille) is { } skin)
            shop.horizontalScrollView?.GoToPage(skin.pageIndex);
        locked = shop.items.FindAll(item => !item.IsUnlocked());
    }

    /// <summary>A video unlocks a skin without the badge that makes its cell play the unlocking by itself.</summary>
    private void ShowUnlocks()
    {
        foreach (var skin in locked.FindAll(item => item.IsUnlocked()))
        {
            locked.Remove(skin);
            if (IsRunning && !skin.HasPastille)
                skin.shopItemUi?.AnimateUnlock();
        }
    }

    private void OnLevelUp(string id)
    {
        OfferLevel();
        shop.SelectedItemPreviewAnimator?.SetTrigger(ShopMotion.LevelUp);
    }

    private void OfferLevel() => levelUpButton.SetActive(
        shop.GetSelectedItem() is SubShopItem { IsPaid: false } skin && skin.GetLevel() < SubShopItem.MaxLevel);
}
