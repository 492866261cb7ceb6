/*
 * Follows purchases from the price check to the wallet, the inventory and the analytics events.
 * Every test starts with 100 coins, buys through ShopController and compares the reported event
 * names with the outcome. ShopReports reads them from a journal file after letting the run play
 * on, so it is called once the purchase has settled.
 */
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;
using StandIns;
using StandIns.Analytics;
using static Korvid.Services.MetaGame.Shop.CURRENCY;
using static Support.Documents;
using static Support.ShopRun;

namespace Korvid.Tests.Services.MetaGame.Shop;

public sealed class PurchaseTests : IDisposable
{
    private readonly ShopRun run = new(LocalPlatform.Install);

    public PurchaseTests() => MoneyController.Earn(COINS, 100);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// One cap costs 30 and ten fizz cost 10 × 10 = 100; the crown leaves the coins untouched.
    /// Buying a clone still returns and changes the catalogue's own instance.
    /// </summary>
    [Theory]
    [InlineData("cap", 1, 70)]
    [InlineData("fizz", 10, 0)]
    [InlineData("crown", 1, 100)]
    public void A_purchase_is_paid_reported_and_kept(string id, int quantity, int coinsLeft)
    {
        var bought = run.Await(ShopController.Buy(run.Product(id).Clone(), COINS, quantity));

        Assert.Same(run.Product(id), bought);
        Assert.Equal(["try buy", "buy"], ShopReports());
        run.Restart();
        Assert.Equal((quantity, coinsLeft), (run.Product(id).Quantity, Balance()));
    }

    /// <summary>
    /// Eleven fizz cost 110, more than the 100 held. At 429,496,730 the total is 4,294,967,300,
    /// which in 32 bits would wrap round to an affordable 4, so the overflow has to be caught
    /// before the balance is compared.
    /// </summary>
    [Theory]
    [InlineData("fizz", COINS, 11, "You don't have enough COINS")]
    [InlineData("fizz", COINS, 0, "Quantity value can not be less than 1")]
    [InlineData("fizz", COINS, -1, "Quantity value can not be less than 1")]
    [InlineData("fizz", COINS, 429_496_730, "The total price is too large")]
    [InlineData("fizz", PREMIUM, 1, "This product is not sold for PREMIUM")]
    [InlineData("fez", COINS, 1, "This product is not sold for COINS")]
    [InlineData("cap", COINS, 2, "This product can only be owned once")]
    [InlineData("park", COINS, 1, "This product can only be owned once")]
    public void A_refused_purchase_costs_nothing(string id, CURRENCY currency, int quantity, string reason)
    {
        var product = run.Product(id);
        var owned = product.Quantity;

        Assert.Equal(reason, run.AwaitRejection(ShopController.Buy(product, currency, quantity))!.Message);
        // The reports are read before BuyUnique is tried, as that attempt could add events of its
        // own.
        Assert.Equal(["try buy", "error buy"], ShopReports());
        Assert.Equal(reason, run.AwaitRejection(ShopController.BuyUnique(product, currency, quantity))!.Message);
        Assert.Equal((owned, 100), (product.Quantity, Balance()));
    }

    [Fact]
    public void A_purchase_that_needs_the_back_end_is_refunded_offline()
    {
        var purchase = ShopController.BuyUnique(run.Product("cap"), COINS);

        Assert.Equal("OFFLINE SELECTED", run.AwaitRejection(purchase)!.Message);
        // The purchase is reported as made before the back end refuses it, so both a success and
        // an error are expected, and the coins are back at 100.
        Assert.Equal(["try buy", "buy", "error buy"], ShopReports());
        Assert.Equal((0, 100), (run.Product("cap").Quantity, Balance()));
    }

    /// <summary>The names of the purchase events, as one of the analytics services got them.</summary>
    private List<string> ShopReports()
    {
        AnalyticsCenter.Init();
        run.Play(2);
        // Keeping the entries of a single service counts each event once. The part before the
        // first colon is the event name.
        return
        [
            .. File.ReadLines(AnalyticsJournal.Path).Select(Json)
                .Where(entry => entry["sdk"].Value == "game analytics" && entry["name"].Value.Contains("buy"))
                .Select(entry => entry["name"].Value.Split(':')[0]),
        ];
    }
}
