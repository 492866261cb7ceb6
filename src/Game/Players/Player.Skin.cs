/*
 * Dresses the human from the shop and colours the rivals. The base Play calls FollowSkinShop,
 * which subscribes to both shop events and puts on the selected item; Robot's Play does not, so a
 * rival keeps to its theme. Both events go through OnItemChange and SetSkin to ReplaceSkin, which
 * swaps the model and repoints the animator and ball that Player uses.
 */
using Caskel.Tools.Extensions;
using Korvid.Services.DevTools.Event;
using Korvid.TRQ.Shop;
using Level;

namespace Players;

// What a player wears: a rival its theme, the human the skin that is selected in the shop.
public partial class Player
{
    private readonly ListenerRef listenerReference = new();
    private int selectNotificationId;
    private int levelUpNotificationId;

    public Skin? CurrentSkin => GetInChildren<Skin>();

    public Transform? SkinHolder => Transform.Find("Holder");

    public bool IsMaxLevel() => CurrentSkin is { IsMaxed: true };

    public void SetTheme(BotTheme? theme)
    {
        if (theme is not null)
            GetAllInChildren<ColorChanger>().ForEach(part => part.FromTheme(theme));
    }

    public void OnItemChange(string itemId)
    {
        // A level-up of the selected skin passes too, so the rebuilt model picks its ball and
        // effects by the new level.
        if (ShopController.Instance is { } shop && shop.GetSelectedItem()?.id == itemId)
            SetSkin(shop.GetItem(itemId));
    }

    public void SetSkin(ShopItem? item) => this.Wait(() => ShopController.Instance is not null, () => ReplaceSkin(item));

    public void ReplaceSkin(ShopItem? item)
    {
        // Without a prototype the current skin stays on.
        if (item?.prototype is not { } model)
            return;

        // At once, or a second change in this frame would find the old skin again and leave two on.
        CurrentSkin?.SceneObject.DestroyNow();
        var skin = model.Clone(SkinHolder).Require<Skin>();
        // Both fields may still point into the destroyed model, whose ball Shoot would clone.
        playerAnimator = skin.animator;
        myBall = skin.Ball;
        SetupBall();
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Unlisten(ShopController.SHOP_ITEM_SELECTED_NOTIFICATION, selectNotificationId);
        EventDispatcher.Unlisten(SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, levelUpNotificationId);
    }

    private void FollowSkinShop()
    {
        selectNotificationId = EventDispatcher.Listen<string>(
            listenerReference, ShopController.SHOP_ITEM_SELECTED_NOTIFICATION, OnItemChange);
        levelUpNotificationId = EventDispatcher.Listen<string>(
            listenerReference, SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, OnItemChange);
        SetSkin(ShopController.Instance?.GetSelectedItem());
    }
}
