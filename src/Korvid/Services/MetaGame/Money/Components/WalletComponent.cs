using System.Globalization;
using Korvid.Services.DevTools.Event;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Money.Components;

/// <summary>Keeps a display showing what one of the player's wallets holds.</summary>
public sealed class WalletComponent : ComponentListenerRef
{
    public CURRENCY Currency;
    public AmountCurrencyComponent? AmountCurrencyComponent;

    public void Refresh()
    {
        if (AmountCurrencyComponent is not { } display)
            return;

        // Inside the chain, so that a currency without a wallet is logged like any other failure.
        Promise.Resolved(Currency).Then(MoneyController.GetWallet).Then(wallet =>
        {
            display.CurrencyAmount?.Content = wallet.Amount.ToString(CultureInfo.InvariantCulture);
            display.CurrencyName.Content = wallet.Currency.ToString();
        }).Catch(error => CaskelLog.Log(error?.Message));
    }

    protected override void OnCreate()
    {
        AmountCurrencyComponent?.Currency = Currency;
        Refresh();
        EventDispatcher.Listen<WalletView>(this, MoneyController.WalletChangedEvent(Currency), _ => Refresh());
    }
}
