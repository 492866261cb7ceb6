/*
 * Carries an item between locked, unlocked and selected, leaving to subclasses what selecting it
 * or clicking it while locked does. A click goes to ClickedLocked or Select by the current status;
 * Unlock and Lock change the cached flag, then refresh the shop's counter and the item's cell. The
 * selection is not kept here but asked of the controller, which is searched for in the scenes when
 * the item has none. Two items with the same id would share their cached state.
 */
using Engine.Rendering;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.UI.LogConsole;

namespace Korvid.TRQ.Shop;

/// <summary>An item of the shop screen. Content describes it; its state is in the data cache, under its id.</summary>
public abstract class GenericShopItem
{
    /// <summary>
    /// Each key is a prefix plus the id, as in "KorvidShopItemUnlocked-hat" for the id "hat".
    /// Changing a prefix or an id cuts the item off from what players have stored: it reads as
    /// locked again.
    /// </summary>
    public const string ShowUnlockNotificationUIKey = "KorvidShopShowUnlockNotificationUI-";
    public const string ItemUnlockedKey = "KorvidShopItemUnlocked-";
    public const string ItemRemainingrewardedKey = "KorvidShopItemRemainingRewarded-";

    public string id = "";
    public string name = "";
    public string description = "";
    public Sprite? previewImage;
    public bool useLockedSprite;
    public Sprite? lockedSprite;
    public bool useSelectedSprite;
    public Sprite? selectedSprite;
    public int pageIndex;
    public ShopItemType type;
    public ShopItemSocialNetwork socialNetwork;

    /// <summary>The videos that an item of kind <see cref="ShopItemType.MultiRewarded"/> takes.</summary>
    public int nbRewarded = 2;

    /// <summary>The item's cell, once the cells are built.</summary>
    public ShopItemUI? shopItemUi;

    public List<ClassFieldsData> subTypeData = [];
    public string customSubClassName = "";

    private ShopController? _shopController;

    protected GenericShopItem()
    {
    }

    protected GenericShopItem(string id, string name, Sprite? previewImage) =>
        (this.id, this.name, this.previewImage) = (id, name, previewImage);

    public ShopController? shopController
    {
        // A search that finds nothing leaves null here, so the next read searches again.
        get => Component.Exists(_shopController) ? _shopController : _shopController = Scenes.Find<ShopController>();
        set => _shopController = value;
    }

    /// <summary>Only the unlocked flag is stored: the controller knows the selection, and only Lock locks.</summary>
    public ShopItemStatus status
    {
        // Selection is tested before the flag, so the selected item reads as Selected even with no
        // flag stored. Without a controller the flag alone decides.
        get => shopController?.GetSelectedItem()?.id == id ? ShopItemStatus.Selected
            : IsUnlocked() ? ShopItemStatus.Unlocked
            : ShopItemStatus.Locked;
        set
        {
            // Selected stores the same flag as Unlocked and does not move the selection; Locked is
            // ignored.
            if (value != ShopItemStatus.Locked)
                DataCache.CacheValue(ItemUnlockedKey + id, true);
        }
    }

    /// <summary>Whether the item wears the badge of a new one.</summary>
    public bool HasPastille => DataCache.GetValue(ShowUnlockNotificationUIKey + id, false);

    public override string ToString() => id;

    public virtual void OnClick()
    {
        CaskelLog.Log(LogSource.Shop, $"Item cell clicked: {id}");
        if (status == ShopItemStatus.Locked)
            ClickedLocked();
        else
            Select();
    }

    /// <summary>True also when the item was unlocked already.</summary>
    public virtual bool Unlock(bool displayNotificationUI)
    {
        // Leaving here keeps a repeated call from changing the badge or sending a second analytics
        // event.
        if (status != ShopItemStatus.Locked)
        {
            CaskelLog.Log(LogSource.Shop, $"Item already unlocked{id}");
            return true;
        }

        if (!CanUnlock())
        {
            CaskelLog.Log(LogSource.Shop, $"Item not unlockable: Can not unlock {id}");
            return false;
        }

        // The flag must be stored before ShowChange, which counts the unlocked items.
        status = ShopItemStatus.Unlocked;
        ShouldDisplayPastille(displayNotificationUI);
        ShowChange();
        CaskelLog.Log(LogSource.Shop, $"Item Unlocked: {id}");
        AnalyticsCenter.SendEvent($"SHOP_UNLOCK:{id}", 1);
        return true;
    }

    public virtual bool CanUnlock() => true;

    public virtual bool IsUnlocked() => DataCache.GetValue(ItemUnlockedKey + id, false);

    public abstract bool Select();

    public abstract void ClickedLocked();

    public virtual void UpdateUI() => shopItemUi?.UpdateUI();

    /// <summary>
    /// Plays no video here: it resolves at once with the unlocked state.
    /// </summary>
    public virtual Promise<bool> WatchRewarded(string source) => Promise.Resolved(IsUnlocked());

    /// <summary>
    /// With nbRewarded at 2 and nothing cached this gives 2; ShopItem stores 1 after the first
    /// video and 0 after the second, which unlocks the item.
    /// </summary>
    public virtual int GetRemainingRewardedToUnlock() => type switch
    {
        ShopItemType.Rewarded => IsUnlocked() ? 0 : 1,
        ShopItemType.MultiRewarded => DataCache.GetValue(ItemRemainingrewardedKey + id, nbRewarded),
        _ => 0,
    };

    public virtual void SetRemainingRewardedToUnlock(int value)
    {
        DataCache.CacheValue(ItemRemainingrewardedKey + id, value);
        shopItemUi?.multiRewardedCountText?.Content = $"{value}";
    }

    public void ShouldDisplayPastille(bool isShown) => DataCache.CacheValue(ShowUnlockNotificationUIKey + id, isShown);

    public void ForgetPastille() => DataCache.RemoveOne(ShowUnlockNotificationUIKey + id);

    public bool Lock()
    {
        if (status == ShopItemStatus.Locked)
        {
            CaskelLog.Log(LogSource.Shop, $"Item already locked{id}");
            return true;
        }

        // The selection moves away first, since status would otherwise still report Selected once
        // the flag is gone.
        if (status == ShopItemStatus.Selected)
            shopController?.SelectDefaultItem();
        DataCache.RemoveOne(ItemUnlockedKey + id);
        ForgetPastille();
        ShowChange();
        return true;
    }

    /// <summary>
    /// Passing false spares the other cells a redraw; only this item's cell follows.
    /// </summary>
    private void ShowChange()
    {
        shopController?.UpdateShopUI(updateAllItems: false);
        UpdateUI();
    }
}
