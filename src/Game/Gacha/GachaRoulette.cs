/*
 * Runs from the duel's baskets to the closing of the prize screens. Each basket replays the hop
 * until AwaitWinner sees the duel won by the human; OnVictory then starts the opening animation,
 * which calls ShowChestRoom. Closing that room leads to Finish, by way of the shop if a unique
 * item came out. GameManager holds the end of a won duel until IsFinished is true; after a lost
 * one it stays false.
 */
using Caskel.Tools.Extensions;
using Engine.Animation;
using Korvid.Services.DevTools.Event;
using Korvid.TRQ.ChestRoom;
using Korvid.TRQ.Shop;
using Level;
using trq_modules.Populate;

namespace Gacha;

/// <summary>The prize chest of a duel. It hops at every basket, and opens the chest room for a human winner.</summary>
public sealed class GachaRoulette : Behaviour
{
    private static readonly int OpenChest = Animator.TriggerId("OpenChest");

    private readonly ListenerRef listenerReference = new();
    [GetComponent] private Animator animator = null!;
    [GetComponentInParent] private DuelBlock? duelBlock;
    /// <summary>
    /// Set once by OnVictory and not cleared, so neither a hop nor a new Init can disturb the
    /// opening.
    /// </summary>
    private bool isOpening;
    private int notifId;
    private string? discoveredSkin;

    /// <summary>True once the chest room, and the shop after it, have closed.</summary>
    public bool IsFinished { get; private set; }

    public void Init(string? text = null)
    {
        if (isOpening)
            return;

        duelBlock = GetInParents<DuelBlock>();
        // Removed before it is added, since Init runs again at each level-up event and a second
        // listener would double the hop.
        duelBlock?.Basket?.onHit.RemoveListener(OnBasketHit);
        duelBlock?.Basket?.onHit.AddListener(OnBasketHit);
    }

    public void OnBasketHit()
    {
        // Starting from time 0 restarts a hop still under way. During the opening, a hop would cut
        // off the animation that has to call ShowChestRoom.
        if (!isOpening)
            animator.Play("InGameScore", normalizedTime: 0);
    }

    public void OnVictory()
    {
        isOpening = true;
        animator.SetTrigger(OpenChest);
    }

    /// <summary>The opening animation calls this when the lid is up.</summary>
    public void ShowChestRoom()
    {
        var room = ChestRoomController.Instance;
        room?.OnChestOpen.AddListener(OnChestOpenListener);
        room?.OnChestRoomClose.AddListener(OnChestRoomCloseListener);
        room?.ShowWithRandomItem();
    }

    public void OnChestOpenListener(ChestRoomItem item)
    {
        if (item.isUnique)
            discoveredSkin = item.id;
    }

    public void OnChestRoomCloseListener()
    {
        // Null when no unique item was reported, so there is nothing to show in the shop.
        if (discoveredSkin is null)
        {
            Finish();
            return;
        }

        Log.Info($"{Name} ShowChestRoom should shop");
        ShopController.Instance?.GetItem(discoveredSkin)?.ShouldDisplayPastille(true);
        ShopController.Instance?.OpenShop();
        // IsFinished has to wait for the shop to close, or the next level would be prepared behind
        // it.
        this.Wait(() => !ShopController.IsShown, Finish);
    }

    protected override void OnCreate()
    {
        this.Populate();
        notifId = EventDispatcher.Listen<string>(listenerReference, SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, Init);
        Init();
    }

    protected override void OnStart() => StartRoutine(AwaitWinner());

    protected override void OnDestroy() => EventDispatcher.Unlisten(SubShopItem.SHOP_ITEM_SELECTED_LEVEL_UP, notifId);

    private IEnumerable<Wait> AwaitWinner()
    {
        yield return Wait.Until(() => duelBlock is { IsFinished: true });
        if (GameManager.IsVictory())
            OnVictory();
    }

    private void Finish()
    {
        ChestRoomController.Instance?.OnChestOpen.RemoveListener(OnChestOpenListener);
        ChestRoomController.Instance?.OnChestRoomClose.RemoveListener(OnChestRoomCloseListener);
        IsFinished = true;
    }
}
