using Caskel.KorvidSDK.Services.MetaGame.Shop.Model;
using Korvid.Services.MetaGame.Shop;

namespace Korvid.Services.MetaGame.Money;

/// <summary>One currency's amount in the profile. Change it through <see cref="MoneyController"/>.</summary>
public class Wallet(CURRENCY currency, int amount = 0)
{
    public CURRENCY Currency { get; } = currency;
    public int Amount { get; private set; } = amount;

    /// <summary>The currencies that have a wallet, in the order in which documents name them.</summary>
    internal static IReadOnlyList<CURRENCY> Currencies { get; } = [CURRENCY.COINS, CURRENCY.PREMIUM, CURRENCY.SOFT];

    /// <summary>The member under which a profile stores the amount.</summary>
    internal string Key => Currency.GetString();

    public int SetBalance(int amount) => Amount = amount;

    /// <summary>Returns the new amount. Throws, changing nothing, when it would be negative or too large.</summary>
    public int AddAmount(int amount) => Amount = ((long)Amount + amount) switch
    {
        < 0 => throw new Exception($"You don't have enough {Currency}"),
        > int.MaxValue => throw new OverflowException($"Your wallet cannot hold that many {Currency}"),
        var sum => (int)sum,
    };

    public virtual WalletView GetView() => new(Currency, Amount);
}
