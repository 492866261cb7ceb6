/*
 * Keeps the list of items and the one selection, and carries each change on to the item, its cell,
 * the cache, the preview and the listeners. OnCreate drops items without an id, builds the cells
 * and then restores the stored selection. Requests by id are looked up and passed to the overloads
 * that take an item, where the work is done. SelectItem moves selectedItem and the statuses
 * together; a refusal while nothing is selected falls back to the first item. Unlocking does not
 * select.
 */
using Caskel.Tools.Extensions;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Event;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.UI.LogConsole;

namespace Korvid.TRQ.Shop;

/// <summary>
/// The skin-shop screen: its items, which one is selected, and their unlocking.
/// Each change is announced twice, as a named event and as a scene event.
/// </summary>
public partial class ShopController : SceneSingleton<ShopController>
{
    public const string SHOP_ITEM_SELECTED_NOTIFICATION = "TRQ-ShopItemSelectedNotification";
    public const string SHOP_ITEM_UNLOCKED_NOTIFICATION = "TRQ-ShopItemUnlockedNotification";
    public const string LOCKED_SHOP_ITEM_CLICKED_NOTIFICATION = "TRQ-LockedShopItemClickedNotification";
    public const string SHOP_UI_UPDATED_NOTIFICATION = "TRQ-ShopUIUpdatedNotification";
    public const string SHOP_CELLS_FILLED_NOTIFICATION = "TRQ-ShopCellsFilledNotification";
    /// <summary>
    /// Cache key for the id of the selected item, written by SelectItem and read in OnCreate; under
    /// another key, stored selections would not be found.
    /// </summary>
    public const string ItemSelectedKey = "KorvidShopSelectedItem";

    public readonly SceneEvent OnOpenShop = new();
    public readonly SceneEvent OnCloseShop = new();
    public readonly StringEvent OnItemSelected = new();
    public readonly StringEvent OnItemUnlocked = new();
    public readonly StringEvent OnLockedItemClicked = new();
    public readonly SceneEvent OnShopUIUpdate = new();
    public readonly SceneEvent OnShopCellsCreated = new();
    public readonly SceneEvent OnShopInitialized = new();

    /// <summary>In the order they are shown. The first is the one a new player has.</summary>
    public List<ShopItem> items = [];

    private ShopItem? selectedItem;
    /// <summary>
    /// Lets the first OnEnable skip the full refresh that later ones make.
    /// </summary>
    private bool FirstEnable = true;

    /// <summary>Whether the shop screen is up.</summary>
    public static bool IsShown => Instance?.shopViewCanvas?.SceneObject.IsActiveInHierarchy == true;

    /// <summary>
    /// The first match wins when ids repeat, and an unknown id gives null, which the callers here
    /// accept.
    /// </summary>
    public ShopItem? GetItem(string? id) => items.Find(item => item.id == id);

    public ShopItem? GetSelectedItem() => selectedItem;

    /// <summary>
    /// Hands out the live list, so a caller that changes it changes the shop.
    /// </summary>
    public List<ShopItem> GetAllItems() => items;

    public int GetNbNewItems() => items.Count(item => item.HasPastille);

    public virtual void OpenShop()
    {
        shopViewCanvas?.OpenShopAnimated();
        OnOpenShop.Invoke();
    }

    /// <summary>
    /// The event fires as the closing animation starts. The canvas is still active then, so IsShown
    /// can still be true for a listener.
    /// </summary>
    public virtual void CloseShop()
    {
        shopViewCanvas?.CloseShopAnimated();
        OnCloseShop.Invoke();
    }

    public bool SelectItem(string itemId) => selectedItem?.id == itemId || SelectItem(GetItem(itemId));

    /// <summary>When the item cannot be selected and nothing else is, the default item is selected.</summary>
    public virtual bool SelectItem(ShopItem? item)
    {
        if (item is null)
            return Refuse("Item not found: Can not select");

        if (item.id == selectedItem?.id)
        {
            // Clicking locked B while A is selected leaves B in the preview; choosing A again
            // brings A back, without announcing a new selection.
            if (canPreviewLockedItems && previewingItem != selectedItem)
                SetSelectedPreviewItem(selectedItem, force: false);
            return true;
        }

        if (!item.IsUnlocked())
            return Refuse($"Item `{item.id}' is not unlocked: Can not select");

        (var previous, selectedItem) = (selectedItem, item);
        // The new item is restated first, so during its UpdateUI and SaveItem calls the previous
        // one still has the status Selected.
        Restate(item, ShopItemStatus.Selected);
        if (previous is not null)
            Restate(previous, ShopItemStatus.Unlocked);
        // Cache and preview are brought up to date before anything is announced, so a listener
        // that asks for the selection finds the new item.
        DataCache.CacheValue(ItemSelectedKey, item.id);
        SetSelectedPreviewItem(item, force: false);

        CaskelLog.Log(LogSource.Shop, $"Selected item: {item.id}");
        AnalyticsCenter.SendEvent($"SHOP_SELECTED:{item.id}", 1);
        EventDispatcher.Trigger(SHOP_ITEM_SELECTED_NOTIFICATION, item.id);
        OnItemSelected.Invoke(item.id);
        return true;
    }

    public virtual void SelectDefaultItem()
    {
        Log.Info("default item");
        // An empty list, or a first item that refuses to unlock, leaves nothing selected. Unlock
        // is called on the item itself, so the announcements of UnlockItem are not made.
        if (items is not [var first, ..] || !(first.IsUnlocked() || first.Unlock(displayNotificationUI: false)))
            return;

        first.Select();
        SaveItem(first);
    }

    public bool UnlockItem(string itemId, bool displayNotificationUI) =>
        UnlockItem(GetItem(itemId), displayNotificationUI);

    /// <summary>
    /// A missing item or a refused unlock returns false and announces nothing. SaveItem runs
    /// between the two announcements, so only OnItemUnlocked comes after the saving.
    /// </summary>
    public virtual bool UnlockItem(ShopItem? item, bool displayNotificationUI)
    {
        if (item?.Unlock(displayNotificationUI) != true)
            return false;

        EventDispatcher.Trigger(SHOP_ITEM_UNLOCKED_NOTIFICATION, item.id);
        SaveItem(item);
        OnItemUnlocked.Invoke(item.id);
        return true;
    }

    public bool IsItemUnlocked(string itemId) => IsItemUnlocked(GetItem(itemId));

    /// <summary>False for the selected item, whose status is another.</summary>
    public virtual bool IsItemUnlocked(ShopItem? item) => item?.status == ShopItemStatus.Unlocked;

    public bool CanUnlockItem(string itemId) => CanUnlockItem(GetItem(itemId));

    public virtual bool CanUnlockItem(ShopItem? item) => item?.CanUnlock() == true;

    /// <summary>
    /// Leaves the selection alone: at most the preview moves, and both announcements go out whether
    /// or not it does.
    /// </summary>
    public virtual void ClickedLocked(ShopItem item)
    {
        if (canPreviewLockedItems)
            SetSelectedPreviewItem(item, force: false);
        EventDispatcher.Trigger(LOCKED_SHOP_ITEM_CLICKED_NOTIFICATION, item.id);
        OnLockedItemClicked.Invoke(item.id);
    }

    /// <summary>For a shop that stores more about an item than the item does.</summary>
    public virtual void SaveItem(ShopItem item)
    {
    }

    /// <summary>For a shop that dresses the model in a cell.</summary>
    public virtual void On3DItemCreated(SceneObject? object3D, ShopItem item)
    {
    }

    public void ResetNewItems()
    {
        foreach (var item in items)
        {
            item.ForgetPastille();
            item.shopItemUi?.notificationUIImage?.SetActive(false);
        }
    }

    /// <summary>
    /// Goes straight to the items, past UnlockItem with its announcements and its SaveItem call; a
    /// refusal by one item does not stop the rest.
    /// </summary>
    public void UnlockAllItems() => ChangeAllItems(item => item.Unlock(displayNotificationUI: false));

    public void LockAllItems() => ChangeAllItems(item => item.Lock());

    /// <summary>Builds the screen and restores the stored selection.</summary>
    protected override void OnCreate()
    {
        // Without an id an item could be neither looked up nor restored from the cache, so it goes
        // before any cell is built.
        items.RemoveAll(item => string.IsNullOrEmpty(item.id));
        UpdateRefs();
        CreateItemsUI();
        if (selectedItem is null)
        {
            // A stored id that no longer fits still ends in a selection: with "b" stored and only
            // "a" and "c" listed, the lookup gives null, and Refuse tries "a".
            if (DataCache.GetValue(ItemSelectedKey)?.Value is { Length: > 0 } stored)
                SelectItem(GetItem(stored));
            else
                SelectDefaultItem();
        }

        // Comes last, so that listeners find the cells built and the selection already attempted.
        OnShopInitialized.Invoke();
    }

    protected override void OnEnable()
    {
        ShowPageName(CurrentPage);
        if (!FirstEnable)
            UpdateShopUI(updateAllItems: true);
        FirstEnable = false;
    }

    /// <summary>
    /// Returns false even when the default item gets selected, because the item asked for was not.
    /// </summary>
    private bool Refuse(string reason)
    {
        CaskelLog.Log(LogSource.Shop, reason);
        if (selectedItem is null)
            SelectDefaultItem();
        return false;
    }

    /// <summary>
    /// The status is set first, so that UpdateUI and an overriding SaveItem work from the new one.
    /// </summary>
    private void Restate(ShopItem item, ShopItemStatus status)
    {
        item.status = status;
        item.UpdateUI();
        SaveItem(item);
    }

    /// <summary>
    /// The change must not add or remove items, since List.ForEach throws when the list is altered
    /// under it. The cells are rebuilt only after every item has changed.
    /// </summary>
    private void ChangeAllItems(Action<ShopItem> change)
    {
        items.ForEach(change);
        UpdateRefs();
        CreateItemsUI();
        UpdateShopUI(updateAllItems: true);
    }
}
