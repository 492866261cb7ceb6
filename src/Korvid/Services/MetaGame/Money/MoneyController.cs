using Caskel.KorvidSDK.Services.MetaGame.Shop.Model;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Event;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Money;

/// <summary>
/// Earns and spends the player's currencies. Each operation changes the local wallet, saves it, raises the wallet's
/// event and settles at once; a refused one rejects and changes nothing. The back end is told afterwards.
/// </summary>
public static class MoneyController
{
    /// <summary>The name of the event that carries a <see cref="WalletView"/> after each change of a wallet.</summary>
    public static string WalletChangedEvent(CURRENCY currency) => $"{currency}WalletChanged";

    public static Promise<WalletView> Earn(
        CURRENCY currency, int amount, TransactionSource cause = TransactionSource.NONE) =>
        Transact(MockEarning, "/money_transaction/earn", currency, amount, cause);

    public static Promise<WalletView> Pay(
        CURRENCY currency, int amount, TransactionSource cause = TransactionSource.NONE) =>
        Transact(MockPayment, "/money_transaction/pay", currency, amount, cause);

    /// <summary>Changes the wallet without telling the back end. A negative amount spends.</summary>
    public static Promise<WalletView> MockEarning(CURRENCY currency, int amount) => Account.GetProfile()
        .Select(profile => profile.AddToWallet(currency, amount))
        .Then(_ => Announce(currency));

    /// <summary>Pays without telling the back end.</summary>
    public static Promise<WalletView> MockPayment(CURRENCY currency, int amount) => MockEarning(currency, -amount);

    public static Promise<WalletView> SetWalletBalance(CURRENCY currency, int balance)
    {
        Account.GetMyLocalProfile().SetWalletBalance(currency, balance);
        return Announce(currency);
    }

    public static Promise<WalletView> GetWallet(CURRENCY currency) =>
        Promise.Resolved(Account.GetMyLocalProfile().GetWallet(currency));

    public static Promise<Dictionary<CURRENCY, WalletView>> GetWallets() =>
        Promise.Resolved(Account.GetMyLocalProfile().GetWallets());

    private static Promise<WalletView> Transact(
        Func<CURRENCY, int, Promise<WalletView>> change,
        string route,
        CURRENCY currency,
        int amount,
        TransactionSource cause)
    {
        if (amount < 0)
            return Promise.Rejected<WalletView>(new ArgumentException("The amount cannot be negative."));

        // The local change stands whatever becomes of the report, so nobody waits for that or hears of its failure.
        var changed = change(currency, amount);
        changed.Then(_ => Report(route, currency, amount, cause)).Then(reply =>
        {
            if (reply is { HasBalance: true })
                SetWalletBalance(currency, reply.Balance);
        });
        return changed;
    }

    private static Promise<Transaction?> Report(string route, CURRENCY currency, int amount, TransactionSource cause)
    {
        var now = DataCache.GetTimeStamp();
        var parameters = new JSONObject
        {
            { "amount", amount },
            { "source", (int)cause },
            { "timestamp", now },
            { "amountKey", Encryption.Encrypt(amount, now) },
            { "currency", currency.GetString() },
        };
        return DataLoader.GetOne<Transaction>(
            new(route, "transaction") { Parameters = parameters, PoolRequest = true });
    }

    private static Promise<WalletView> Announce(CURRENCY currency)
    {
        var wallet = Account.GetMyLocalProfile().GetWallet(currency);
        EventDispatcher.Trigger(WalletChangedEvent(currency), wallet);
        return Promise.Resolved(wallet);
    }
}
