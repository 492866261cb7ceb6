using Engine.UI;
using Gacha;
using Korvid.Tools.Extensions;
using Korvid.TRQ;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;

/// <summary>The game's shop screen, whose items are skins with a level. It also pays what a chest holds.</summary>
public sealed class SubShopController : ShopController
{
    /// <summary>The preview's pips, one for each level, under a common parent.</summary>
    public List<SceneObject> levelImages = [];

    public Image? levelBGFXImageFront;
    public Image? levelBGFXImageBack;
    public Image? levelBGImage;

    /// <summary>By level; the last serves all higher ones.</summary>
    public List<BgFxColors> levelsBgColors = [];

    public static new SubShopController? Instance => ShopController.Instance as SubShopController;

    public Transform? jaugeHolder => levelImages.FirstOrDefault()?.Transform.Parent;

    public SubShopItem? GetSubShopItem(string? id) => GetItem(id) as SubShopItem;

    public List<SubShopItem> GetAllSubShopItem() => [.. items.OfType<SubShopItem>()];

    public override void SetSelectedPreviewItem(ShopItem? item, bool force)
    {
        if (GetSubShopItem(item?.id) is not { } skin)
            return;

        skin.UseLevelTrigger();
        base.SetSelectedPreviewItem(item, force);
        skin.ShowLevel(levelImages, jaugeHolder);
        if (levelsBgColors.Count == 0)
            return;

        var colors = levelsBgColors.ClampElement(skin.GetLevel());
        levelBGFXImageFront?.Color = colors.frontColor;
        levelBGFXImageBack?.Color = colors.backColor;
        levelBGImage?.Color = colors.bgColor;
    }

    /// <summary>Raises the selected skin's level for a video.</summary>
    public void LevelUpRewarded() => RewardedVideo.Show($"shop_levelup_{GetSelectedItem()?.id}")
        .IfWatched(() => LevelUpAndShow(GetSubShopItem(GetSelectedItem()?.id)))
        .Catch(error => Log.Exception(error));

    public void LevelUpRewardedForSkin(string rouletteGiftId, Action? onFinished = null) =>
        RewardSkin("shop_levelup_", rouletteGiftId, cell => cell.LevelUp(), onFinished);

    public void LevelMaxRewardedForSkin(string rouletteGiftId, Action? onFinished = null) =>
        RewardSkin("shop_levelmax_", rouletteGiftId, cell => cell.LevelMax(), onFinished);

    /// <summary>Pays a chest: its coins, its skin, or a level of a skin that the player has.</summary>
    public void OnChestOpen(ChestRoomItem chestItem)
    {
        if (GetSubShopItem(chestItem.id) is not { } skin)
            Wallet.Earn(chestItem.numberOfUnits);
        else if (skin.IsUnlocked())
            LevelUpAndShow(skin);
        else
            skin.Unlock(displayNotificationUI: true);
    }

    /// <summary>Builds the screen once more, now that the whole scene is awake.</summary>
    protected override void OnStart()
    {
        OnCreate();
        HandOverOwedSkin();
    }

    /// <summary>
    /// Completes a random skin that the game quit before handing over: the skin that was paid for, or when that has
    /// been won otherwise since, another locked skin of its page, or else the coins back.
    /// </summary>
    private void HandOverOwedSkin()
    {
        if (SkinMarket.OwedSkin is not { } owedId)
            return;

        SkinMarket.OwedSkin = null;
        var owed = GetSubShopItem(owedId);
        List<ShopItem> locked = owed is null
            ? []
            : [.. items.Where(item => item.pageIndex == owed.pageIndex && !item.IsUnlocked())];
        var chosen = owed is not null && locked.Contains(owed) ? owed : locked.GetRandomElement();
        if (chosen is not null && chosen.Unlock(displayNotificationUI: true))
        {
            chosen.Select();
            return;
        }

        SkinMarket.PurchasedSkinCount--;
        Wallet.Earn(SkinMarket.NextSkinPrice());
    }

    private static void LevelUpAndShow(SubShopItem? skin)
    {
        skin?.LevelUp();
        skin?.GetSubShopItemUI?.GetSkin()?.ActivateCurrentLevelFx();
    }

    private void RewardSkin(string placement, string id, Action<SubShopItemUI> reward, Action? onFinished) =>
        RewardedVideo.Show(placement + id).IfWatched(() =>
        {
            if (GetSubShopItem(id)?.GetSubShopItemUI is { } cell)
                reward(cell);
            onFinished?.Invoke();
        });

    /// <summary>The colours behind the preview at one level.</summary>
    public sealed record BgFxColors(Color frontColor, Color backColor, Color bgColor);
}
