using Caskel.KorvidSDK.Services.MetaGame.Shop.Model;
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Money;

/// <summary>
/// The record of a money operation. The back end writes it under other names ("amout") and with another unit of time
/// than it reads it, so <see cref="Init(JSONObject)"/> does not read what <see cref="ToJSON"/> writes.
/// </summary>
public sealed class Transaction : JSONBasedClass
{
    public Transaction()
    {
    }

    public Transaction(JSONObject json) => Init(json);

    public Transaction(CURRENCY currency, int amount, TransactionSource source) =>
        (Currency, Amount, TransactionSource, Date) = (currency, amount, source, Calendar.LocalNow);

    public CURRENCY Currency { get; set; }

    /// <summary>What the wallet holds afterwards, according to the back end.</summary>
    public int Balance { get; set; }

    /// <summary>Whether the back end's reply named a <see cref="Balance"/> at all.</summary>
    public bool HasBalance { get; private set; }

    public int Amount { get; set; }
    public TransactionSource TransactionSource { get; set; }
    public DateTime Date { get; set; }

    public override void Init(JSONObject json)
    {
        foreach (var currency in Wallet.Currencies.Where(currency => json.Has(currency.GetString())).Take(1))
            (Currency, Balance, HasBalance) = (currency, json[currency.GetString()].AsInt, true);

        var details = json["coins_transaction"];
        Amount = details["amout"];
        TransactionSource = (TransactionSource)(int)details["source"];
        Date = new DateTime(ticks: Math.Clamp((long)details["date"], 0, DateTime.MaxValue.Ticks));
    }

    public override JSONObject ToJSON()
    {
        var details = new JSONObject
        {
            { "amount", Amount },
            { "source", (int)TransactionSource },
            { "date", (int)(Date - DateTime.UnixEpoch).TotalSeconds },
        };
        var json = new JSONObject { { "coin_transactions", details } };
        if (Wallet.Currencies.Contains(Currency))
            json.Add(Currency.GetString(), Balance);
        return json;
    }
}
