using Engine.UI;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Event;
using Korvid.TRQ.Shop;
using Players;

/// <summary>A skin in the game's shop. Its level only grows, from 0 to 2.</summary>
public sealed class SubShopItem : ShopItem
{
    public const int MaxLevel = 2;

    /// <summary>The named event, with the skin's id, on which the player changes into the new level.</summary>
    public const string SHOP_ITEM_SELECTED_LEVEL_UP = "TRQ-ShopItemSelectedLevelUp";

    private const string levelKey = "ShopSkinLevel-";

    /// <summary>-1 until it is first read.</summary>
    private int currLevel = -1;

    public SubShopItemUI? GetSubShopItemUI => shopItemUi as SubShopItemUI;

    /// <summary>A paid skin has no levels to show.</summary>
    public bool IsPaid => prototype?.Get<Skin>()?.isPaid == true;

    private bool IsSelected => status == ShopItemStatus.Selected;

    public int GetLevel() =>
        currLevel >= 0 ? currLevel : currLevel = Math.Clamp(DataCache.GetValue(levelKey + id, 0), 0, MaxLevel);

    /// <summary>Returns the new level.</summary>
    public int LevelUp()
    {
        SetLevel(Math.Min(GetLevel() + 1, MaxLevel));
        if (IsSelected)
        {
            shopController?.SetSelectedPreviewItem(this, force: false);
            EventDispatcher.Trigger(SHOP_ITEM_SELECTED_LEVEL_UP, id);
        }

        return GetLevel();
    }

    public void LevelMax()
    {
        SetLevel(MaxLevel);
        GetSubShopItemUI?.GetSkin()?.ActivateCurrentLevelFx();
        EventDispatcher.Trigger(SHOP_ITEM_SELECTED_LEVEL_UP, id);
    }

    /// <summary>Choosing the skin that is on already leaves the shop.</summary>
    public override bool Select()
    {
        if (IsSelected)
            shopController?.shopViewCanvas?.Transform.Find("BackButton")?.Get<Button>()?.Clicked.Invoke();
        ShouldDisplayPastille(false);
        shopItemUi?.notificationUIImage?.SetActive(false);
        return base.Select();
    }

    /// <summary>Has the unlocked model play the state of its level: "ShopLevel1" to "ShopLevel3".</summary>
    internal void UseLevelTrigger() => object3DUnlockedTrigger = $"ShopLevel{GetLevel() + 1}";

    /// <summary>Lights one pip more than the level, or none for a locked skin.</summary>
    internal void ShowLevel(List<SceneObject> pips, Transform? gauge)
    {
        var lit = IsUnlocked() ? GetLevel() + 1 : 0;
        foreach (var (index, pip) in pips.Index())
            pip.SetActive(index < lit);
        gauge?.SceneObject.SetActive(!IsPaid);
    }

    private void SetLevel(int level)
    {
        DataCache.CacheValue(levelKey + id, currLevel = level);
        UpdateUI();
    }
}
