/*
 * Shows one chest for sale and carries out its two actions: buying it, which opens it at once, and
 * putting it closed into a slot for free. Init stores the chest and the currency, so it has to run
 * before either action. After a purchase the card triggers ChestsShopSceneCaskel.BuyEvent with the
 * balance, so the shop's counter follows without the card holding a reference to it. The prizes
 * then go to the ChestPrizesPopup, while a failed purchase ends in a toast.
 */
using Engine.UI;
using Kit;
using Korvid.Services.DevTools.Event;
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Shop;
using Samples.Template;

namespace Caskel.Template.Chests.ChestsShop;

/// <summary>The card of a chest that is for sale.</summary>
public sealed class ChestShopComponent : Component
{
    public new Text? Name;
    public Image? Icon;
    public Text? Price;
    public PrizePicture? picture;
    public Text? contents;
    public ChestPrizesPopup? prizes;
    public Toast? notices;

    private ChestProduct chest = null!;
    private CURRENCY currency;

    public ChestShopComponent()
    {
    }

    public ChestShopComponent(ChestProduct chest, CURRENCY currency) => Init(chest, currency);

    public void Init(ChestProduct chest, CURRENCY currency)
    {
        (this.chest, this.currency) = (chest, currency);
        Name?.Content = chest.Name ?? "";
        Price?.Content = "Buy for " + ChestsShopSceneCaskel.Describe(chest.GetPrice(currency), currency);
        chest.GetIcon().Then(icon => { Icon?.Sprite = icon; });
        picture?.Tint(chest.Level);
        contents?.Content = $"{chest.ChestElements?.Count} prizes inside";
    }

    public void BuyChest() => ChestControllerOffline.Buy(chest, currency).Then(opened =>
    {
        Log.Info("YES ! Buy " + chest.Name);
        foreach (var prize in opened.SelectMany(open => open.Content))
        {
            Log.Info($"Offer product : {prize.ProductId} / {prize.CategoryId} / {prize.Quantity}");
            if (prize.Transaction is { } money)
                Log.Info($"With compensation : {money.Amount} / {money.Currency}");
        }

        // The wallet is read after the purchase has resolved, so listeners receive what is left
        // and not the price.
        EventDispatcher.Trigger(ChestsShopSceneCaskel.BuyEvent, Account.GetMyLocalProfile().GetWallet(currency).Amount);
        prizes?.Show(opened);
    }).Catch(error =>
    {
        Log.Info($"{error?.Message}");
        notices?.Show($"{error?.Message}");
    });

    /// <summary>Puts a closed chest into the player's slots, for free.</summary>
    public void UnlockProduct()
    {
        // Has to be read before UnlockClosed, as the later comparison rests on it. With 2 chests
        // before and 3 after, the message names slot 3; if the count is still 2, nothing was added
        // and the slots are reported full.
        var ownedBefore = ChestControllerOffline.GetMine().UserChests.Count;
        var slots = ChestControllerOffline.UnlockClosed(chest);
        Log.Info("YES ! Unlock " + slots);

        // The addition waits for the number of slots too, and was first to ask.
        slots.GetNbSlot().Then(room =>
        {
            if (slots.UserChests.Count == ownedBefore)
            {
                notices?.Show("Your slots are full");
                return;
            }

            notices?.Show($"Added to slot {ownedBefore + 1} of {room}");
            picture?.Hop();
        });
    }
}
