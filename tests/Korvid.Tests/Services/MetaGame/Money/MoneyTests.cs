/*
 * Exercises MoneyController and Transaction without a server. Changes settle in the call itself
 * and return a result that holds either a value or an error, so nothing is awaited. The
 * constructor subscribes to the coin wallet's event before a test changes a balance, and the
 * announced amounts are then compared with the stored wallets.
 */
using Korvid.Services.DevTools.Event;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Money;

public sealed class MoneyTests : IDisposable
{
    // As shipped: no signature key, which must not keep anybody from earning.
    private readonly TestRun run = new();
    private readonly ListenerRef listener = new();
    private readonly List<int> announced = [];

    /// <summary>
    /// The event name carries the currency, so changes to the soft currency do not reach this list.
    /// </summary>
    public MoneyTests() =>
        EventDispatcher.Listen<WalletView>(listener, "COINSWalletChanged", wallet => announced.Add(wallet.Amount));

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_change_settles_at_once_is_announced_once_and_is_saved()
    {
        // The coins go 0 + 10 = 10, 10 - 10 = 0, set to 7, and 7 - 2 = 5, which are the four
        // announcements below. The 3 soft coins appear among the wallets only.
        var earned = MoneyController.Earn(CURRENCY.COINS, 10).Value;
        MoneyController.Pay(CURRENCY.COINS, 10);
        MoneyController.SetWalletBalance(CURRENCY.COINS, 7);
        MoneyController.MockPayment(CURRENCY.COINS, 2);
        MoneyController.Earn(CURRENCY.SOFT, 3);
        run.Restart();

        Assert.Equal(new(CURRENCY.COINS, 10), earned);
        Assert.Equal([10, 0, 7, 5], announced);
        Assert.Equal([5, 0, 3], MoneyController.GetWallets().Value.Values.Select(wallet => wallet.Amount));
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// With 2 coins held, paying 3 is one too many, and earning int.MaxValue - 1 would end one
    /// above the largest int. int.MinValue has a row of its own because negating it overflows and
    /// leaves it negative.
    /// </summary>
    [Theory]
    [InlineData("pay", CURRENCY.COINS, 3, "You don't have enough COINS")]
    [InlineData("pay", CURRENCY.COINS, -1, "negative")]
    [InlineData("pay", CURRENCY.COINS, int.MinValue, "negative")]
    [InlineData("earn", CURRENCY.COINS, -1, "negative")]
    [InlineData("earn", CURRENCY.COINS, int.MaxValue - 1, "cannot hold")]
    [InlineData("earn", CURRENCY.NONE, 1, "NONE")]
    public void A_refused_change_leaves_no_trace(string operation, CURRENCY currency, int amount, string complaint)
    {
        MoneyController.Earn(CURRENCY.COINS, 2);

        var change = operation == "pay"
            ? MoneyController.Pay(currency, amount)
            : MoneyController.Earn(currency, amount);

        Assert.Contains(complaint, change.Error!.Message);
        Assert.Equal([2], announced);
        Assert.Equal(2, MoneyController.GetWallet(CURRENCY.COINS).Value.Amount);
    }

    /// <summary>
    /// Coins win over the soft currency even when they stand later in the text. A balance of 0
    /// still counts as one, which the second row tells apart from the third, where there is none
    /// and Balance must not be used.
    /// </summary>
    [Theory]
    [InlineData("""{"soft_currency": 1, "coins": 42, "coins_transaction": {"amout": 10}}""", CURRENCY.COINS, 42, 10)]
    [InlineData("""{"soft_currency": 0, "coins_transaction": {"amount": 10}}""", CURRENCY.SOFT, 0, 0)]
    [InlineData("""{"coins_transaction": {"amout": 10, "date": -1}}""", CURRENCY.PREMIUM, null, 10)]
    public void A_reply_gives_its_first_balance_or_none(string json, CURRENCY currency, int? balance, int amount)
    {
        var reply = new Transaction(Json(json));

        Assert.Equal((currency, amount), (reply.Currency, reply.Amount));
        Assert.Equal(balance, reply.HasBalance ? reply.Balance : null);
    }

    [Fact]
    public void A_transaction_is_written_with_the_local_time_in_seconds()
    {
        run.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(1000);
        // The zone is one hour ahead of UTC, so the written date is 1000 + 3600 = 4600.
        run.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(1), null, null);

        Assert.Equal(
            """{"coin_transactions":{"amount":5,"source":1,"date":4600},"coins":12}""",
            new Transaction(CURRENCY.COINS, 5, TransactionSource.GIFT) { Balance = 12 }.Value);
    }
}
