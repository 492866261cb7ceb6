using Korvid.Services.DevTools.Cache;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Chest;

/// <summary>
/// Sells chests and keeps the player's own on the device. An owned chest is closed at first, is activated, and opens
/// for free when its time is over, or sooner for premium currency. Pass the very objects of <see cref="GetMine"/>.
/// </summary>
public partial class ChestControllerOffline
{
    private const string NotActivated = "Chest not activated";

    private static readonly PerRun<State> Run = new(() => new());

    public static Promise<List<ChestProduct>> GetChests() => ChestSDK.GetChests();

    public static Promise<ChestProduct> GetChest(string productId) => ChestSDK.GetChest(productId);

    public static UserChestsSlot GetMine()
    {
        if (DataCache.GetOne<UserChestsSlot>(ChestController.CACHE_KEY) is { } stored)
            return stored;

        // Additions that wait for the application must share one record, or the last to save would lose the others.
        return Run.Value.Unsaved is { UserChests: [] } unsaved ? unsaved : Run.Value.Unsaved = new();
    }

    /// <summary>Gives the player closed chests, as many as fit into the slots.</summary>
    public static UserChestsSlot UnlockClosed(ChestProduct chest, int quantity = 1)
    {
        var slots = GetMine();
        slots.AddChest(chest, quantity);
        return slots;
    }

    /// <summary>Starts the chest's timer from now, even when it is running.</summary>
    public static UserChestsSlot ActivateOne(UserChest chest)
    {
        var slots = GetMine();
        slots.ActivateOneUserChest(chest);
        return slots;
    }

    /// <summary>Takes some time off the wait, for free.</summary>
    public static Promise<UserChest> AccelerateOne(UserChest chest) => !chest.IsActivated
        ? Promise.Rejected<UserChest>(new Exception(NotActivated))
        : ChestModule.Load().Select(module =>
        {
            // An activation that the clock, set back, puts in the future would swallow the time taken off.
            chest.SetActivatedAt(Math.Min(chest.ActivatedAt, DataCache.GetTimeStamp()) - module.Acceleration);
            GetMine().Save();
            return chest;
        });

    /// <summary>Opens a chest whose time is over.</summary>
    public static Promise<List<OpenChest>> ClaimOne(UserChest chest) =>
        !chest.IsActivated ? Refuse(NotActivated)
        : !chest.IsActivationTimeOver() ? Refuse("Chest, activation time not over")
        : OpenUserChests(chest);

    /// <summary>Opens a chest now, paying premium currency for the wait that is left.</summary>
    public static Promise<List<OpenChest>> OpenWithCurrency(UserChest chest) => TakeFromSlots(chest, opened =>
        ApplicationController.GetSelectedApplication(isAdmin: false)
            .Select(app => chest.IsActivated ? chest.GetNbCurrencyToAccelerate(app) : chest.GetNbCurrencyToOpen(app))
            .Then(price => PayAndOpen(chest, quantity: 1, CURRENCY.PREMIUM, checked((int)price), opened)));

    /// <summary>Opens an owned chest whatever its timer says.</summary>
    public static Promise<List<OpenChest>> OpenUserChests(UserChest chest, int quantity = 1) =>
        TakeFromSlots(chest, opened => OpenSequentiallyOne(chest, quantity, opened));

    /// <summary>Buys chests that open at once, and never enter the slots.</summary>
    public static Promise<List<OpenChest>> Buy(ChestProduct chest, CURRENCY currency, int quantity = 1) =>
        Promise.Resolved()
            .Select(() => chest.GetTotalPrice(currency, quantity))
            .Then(total => PayAndOpen(chest, quantity, currency, total, opened: []));

    /// <summary>When the opening fails, the chests that gave nothing are refunded.</summary>
    private static Promise<List<OpenChest>> PayAndOpen(
        ChestProduct chest, int quantity, CURRENCY currency, int total, List<OpenChest> opened) =>
        MoneyController.Pay(currency, total).Then(_ => OpenSequentiallyOne(chest, quantity, opened).Recover(error =>
        {
            MoneyController.Earn(currency, total / quantity * (quantity - opened.Count)).Done();
            return Promise.Rejected<List<OpenChest>>(error);
        }));

    /// <summary>Runs the one opening that an owned chest gets. It stays in its slot only if it gave nothing.</summary>
    private static Promise<List<OpenChest>> TakeFromSlots(
        UserChest chest, Func<List<OpenChest>, Promise<List<OpenChest>>> open)
    {
        if (chest.IsOpening || !GetMine().UserChests.Contains(chest))
            return Refuse("Chest no longer in your slots");

        chest.IsOpening = true;
        List<OpenChest> opened = [];
        return open(opened).Finally(() =>
        {
            chest.IsOpening = false;
            if (opened.Count > 0)
                GetMine().RemoveChest(chest);
        });
    }

    private static Promise<List<OpenChest>> Refuse(string reason) =>
        Promise.Rejected<List<OpenChest>>(new Exception(reason));

    private sealed class State
    {
        public UserChestsSlot? Unsaved { get; set; }
    }
}
