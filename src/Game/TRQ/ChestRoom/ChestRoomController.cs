using Engine.Rendering;
using Gacha;
using Korvid.Services.DevTools;
using Korvid.Services.Monetization;
using Korvid.Tools.Extensions;
using Korvid.TRQ.Shop;
using Level;
using Players;

namespace Korvid.TRQ.ChestRoom;

/// <summary>
/// The bonus room of nine chests and three keys. It pays nothing itself: the scene binds the shop to
/// <see cref="OnChestOpen"/>.
/// </summary>
public sealed class ChestRoomController : SceneSingleton<ChestRoomController>
{
    public readonly ChestRoomItemEvent OnChestOpen = new();
    public readonly SceneEvent OnChestRoomOpen = new();

    /// <summary>Raised when the screen starts to close.</summary>
    public readonly SceneEvent OnChestRoomClose = new();

    public readonly SceneEvent OnChestRoomRewardedWatched = new();
    public readonly SceneEvent OnChestRoomAllKeysUsed = new();
    public readonly SceneEvent OnChestRoomAllChestsUnlocked = new();

    public ChestRoomUI? _chestRoomUI;

    /// <summary>The keys at the opening, and after each refill.</summary>
    public int nbKeys = 3;

    public bool canHaveMoreChancesWithRewarded = true;
    public bool displayMoneyAmount = true;

    /// <summary>The picture of a chest that holds coins.</summary>
    public Sprite? coinImg;

    private string? discoveredSkin;
    private bool isShopDue;

    /// <summary>Whether the room's screen is up.</summary>
    public static bool IsShown => Instance?.chestRoomUI?.SceneObject.IsActiveInHierarchy == true;

    public ChestRoomUI? chestRoomUI => _chestRoomUI ??= Scenes.Find<ChestRoomUI>();

    /// <summary>Whether the shop is up, or opens in the next frame, once the room has been told to close.</summary>
    public bool IsFollowedByShop => isShopDue || ShopController.IsShown;

    /// <summary>The room that is shown, or was shown last.</summary>
    public ChestRoomState? currentState { get; private set; }

    public void Init() => SetChestRoomUI();

    public void SetChestRoomUI() => _chestRoomUI = chestRoomUI;

    public void UpdateUI() => chestRoomUI?.UpdateUI();

    public void Close() => chestRoomUI?.Close();

    /// <summary>Opens a room whose best chest holds a first-page skin that is not maxed, or else coins.</summary>
    public void ShowWithRandomItem()
    {
        var skins = SubShopController.Instance?.GetAllSubShopItem().FindAll(skin =>
            skin.pageIndex <= 0 && !(skin.IsUnlocked() && skin.GetLevel() >= SubShopItem.MaxLevel));
        var best = skins is [_, ..] && skins.RandomElement() is var prize
            ? new ChestRoomItem(prize.id, prize.previewImage, isUnique: true)
            : Coins(Wallet.DefaultEarnings[^1]);
        ShowChestRoomWithItems([best, .. Wallet.DefaultEarnings.SkipLast(1).Select(Coins)]);

        ChestRoomItem Coins(int amount) => new($"coin{amount}", coinImg, amount);
    }

    /// <summary>The first of the chests is shown as the best reward.</summary>
    public void ShowChestRoomWithItems(List<ChestRoomItem> items)
    {
        items.Print();
        currentState = new ChestRoomState(items, nbKeys);
        chestRoomUI?.Open();
    }

    /// <summary>Opens the room for a video, which also stands in for the press and the ad that end the level.</summary>
    public void ShowWithRandomItemAfterRewarded()
    {
        var ads = MonetizationManager.Instance;
        if (!ads.IsCorrectlyInit || !ads.IsRewardedReady)
            return;

        GameManager.OnRewardedDisplayed();
        RewardedVideo.Show("open chestroom")
            .IfWatched(() =>
            {
                Player.ForceButtonPressedNextFrame();
                ShowChestRoomWithShop();
            })
            .Catch(error => Log.Info($"Error displaying rewarded for chestroom: {error?.Message}"));
    }

    /// <summary>Opens the room, and after it the shop when a skin was found.</summary>
    public void ShowChestRoomWithShop()
    {
        discoveredSkin = null;
        OnChestOpen.AddListener(OnChestOpenListener);
        OnChestRoomClose.AddListener(OnChestRoomCloseListener);
        ShowWithRandomItem();
    }

    public void OnChestOpenListener(ChestRoomItem item)
    {
        if (item.isUnique)
            discoveredSkin = item.id;
    }

    public void OnChestRoomCloseListener()
    {
        OnChestOpen.RemoveListener(OnChestOpenListener);
        OnChestRoomClose.RemoveListener(OnChestRoomCloseListener);
        if (discoveredSkin is null || ShopController.Instance is not { } shop)
            return;

        shop.GetItem(discoveredSkin)?.ShouldDisplayPastille(true);
        isShopDue = true;
        Sequence.Create().AddFrameDelay(1).AddAction(() =>
        {
            isShopDue = false;
            shop.OpenShop();
        }).Run();
    }

    public void WatchRewardedForKeys() => RewardedVideo.Show("chest room more keys").IfWatched(() =>
    {
        currentState?.RefillKeys();
        OnChestRoomRewardedWatched.Invoke();
    });

    /// <summary>The chests and the keys of one showing of the room.</summary>
    public sealed class ChestRoomState(List<ChestRoomItem> items, int nbKeys)
    {
        /// <summary>In the order they are shown.</summary>
        public List<ChestRoomItem> currentItems => items;

        public int remainingKeys { get; private set; } = nbKeys;

        public void UseKey()
        {
            var room = Instance!;
            remainingKeys--;
            room.chestRoomUI?.UpdateKeysCountUI();

            var anyClosed = items.Exists(chest => !chest.hasBeenDiscovered);
            if (!anyClosed)
                room.OnChestRoomAllChestsUnlocked.Invoke();
            if (remainingKeys > 0)
                return;

            room.OnChestRoomAllKeysUsed.Invoke();
            room.chestRoomUI?.AnimateNoMoreKeysUI(showRewardedButton: anyClosed);
        }

        public void RefillKeys()
        {
            var room = Instance!;
            remainingKeys = room.nbKeys;
            room.chestRoomUI?.UpdateKeysCountUI();
            room.chestRoomUI?.AnimateEarnedKeysUI();
        }
    }
}
