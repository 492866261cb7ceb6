/*
 * Runs the chest shop: OnStart loads the chests, adds a card for each, shows the balance and
 * listens for BuyEvent. The balance on screen then changes in two ways: EarnMoney shows the wallet
 * it gets back, and a purchase arrives through the event that ChestShopComponent triggers. Both
 * end in ShowMoney.
 */
using Engine.UI;
using Korvid.Services.DevTools.Event;
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;

namespace Caskel.Template.Chests.ChestsShop;

/// <summary>The chest shop: a card for each chest of the catalogue, and the wallet that pays for them.</summary>
public class ChestsShopSceneCaskel : ComponentListenerRef
{
    /// <summary>The named event that carries what the wallet holds after a purchase.</summary>
    internal const string BuyEvent = "buy";

    private const string NoCard = "The Chest Shop Prototype does not have a ChestShopComponent script attached";

    public required SceneObject ChestsContainer;

    /// <summary>Carries a <see cref="ChestShopComponent"/>.</summary>
    public SceneObject? ChestPrototype;

    public required Text UserNbMoney;
    public CURRENCY currency;
    public int amountToEarn;

    public virtual void InitChest(ChestProduct chest)
    {
        var card = ShopViews.Add<ChestShopComponent>(ChestsContainer, ChestPrototype, NoCard);
        // Cards come from a prototype that ChestShopScene builds hidden, so without this they
        // would not show.
        card.SceneObject.SetActive(true);
        card.Init(chest, currency);
    }

    public void EarnMoney() =>
        MoneyController.Earn(currency, amountToEarn).Then(wallet => ShowMoney(wallet.Amount)).Done();

    /// <summary>Such as "100 coins".</summary>
    internal static string Describe(int amount, CURRENCY currency) =>
        FormattableString.Invariant($"{amount} {currency.ToString().ToLowerInvariant()}");

    protected override void OnStart()
    {
        if (ChestPrototype is null)
            throw new InvalidOperationException("Chest Prototype was not defined");

        ChestControllerOffline.GetChests().Then(chests =>
        {
            // The chests may arrive after this component was destroyed, when no card can be added.
            if (!IsDestroyed)
                chests.ForEach(InitChest);
        }).Done();
        // The event comes only with a purchase, so the opening balance has to be shown here.
        ShowMoney(Account.GetMyLocalProfile().GetWallet(currency).Amount);
        EventDispatcher.Listen<int>(this, BuyEvent, ShowMoney);
    }

    private void ShowMoney(int amount) => UserNbMoney.Content = Describe(amount, currency);
}
