/*
 * Exercises the offline chest rules, then the online and back-office controllers, on a RewardsRun
 * that supplies the clock, wallets, shipped data, messages and server replies. A test prepares
 * holdings with run.Own or run.Earn, starts an action, settles its promise with Await, RefusalOf
 * or AwaitRejection, and then reads wallets, owned products and GetMine. An action starts before
 * it is settled, so a test can have two in flight at once.
 */
using Korvid.Services.DevTools.Cache;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Shop;
using Korvid.Tools.Extensions;
using static Korvid.Services.MetaGame.Chest.ChestControllerOffline;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Rewards;

/// <summary>A chest costs 100 coins and takes an hour; a premium unit pays for ten minutes; four slots.</summary>
public sealed class ChestTests : IDisposable
{
    private readonly RewardsRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Asks for 0, 3 and 3 chests: the last call finds one slot free, so it adds one and reports
    /// full slots once. The four ids must come back in the same order after a restart.
    /// </summary>
    [Fact]
    public void Closed_chests_fill_the_slots_and_no_more()
    {
        var chest = run.Chest("good");

        UnlockClosed(chest, 0);
        UnlockClosed(chest, 3);
        run.Await(UnlockClosed(chest, 3).GetNbSlot());
        var ids = GetMine().UserChests.ConvertAll(owned => owned.UserCategoryProductOwnerShipId);
        run.Restart();

        Assert.Equal(4, ids.Distinct().Count());
        Assert.Equal(ids, GetMine().UserChests.Select(owned => owned.UserCategoryProductOwnerShipId));
        Assert.Single(run.Messages, "Your slots are full");
    }

    [Fact]
    public void The_timer_runs_while_the_game_is_closed_and_the_chest_opens_once()
    {
        var chest = run.Own("good");
        Assert.Equal("Chest not activated", run.RefusalOf(ClaimOne(chest)));
        Assert.Equal("Chest not activated", run.RefusalOf(AccelerateOne(chest)));

        ActivateOne(chest);
        // Acceleration takes off 15 minutes, so 60 - 15 - 44 leaves one minute, 60,000 ms. The 44
        // minutes pass while the game is closed.
        run.Await(AccelerateOne(chest));
        run.Restart(() => run.Clock.Advance(TimeSpan.FromMinutes(44)));
        chest = GetMine().UserChests.Single();
        Assert.Equal(60_000, chest.GetTimeRemaining());
        Assert.Equal("Chest, activation time not over", run.RefusalOf(ClaimOne(chest)));

        run.Clock.Advance(TimeSpan.FromMinutes(1));
        // Both claims start before either is settled, so the second must be refused while the
        // first is still under way.
        var (first, whileOpening) = (ClaimOne(chest), ClaimOne(chest));

        Assert.Equal(["potion", "cap"], run.Await(first).Single().Content.Select(prize => prize.ProductId));
        Assert.All([whileOpening, ClaimOne(chest), OpenWithCurrency(chest)], again => run.AwaitRejection(again));
        run.Restart();
        Assert.Equal((0, 2, 1), (GetMine().UserChests.Count, run.Owned("potion"), run.Owned("cap")));
    }

    /// <summary>
    /// A chest never activated counts its full hour, 60 / 10 = 6. After 43 minutes the 17 left cost
    /// 1.7, rounded up to 2; after 60 opening is free.
    /// </summary>
    [Theory]
    [InlineData(null, 6)]
    [InlineData(43, 2)]
    [InlineData(60, 0)]
    public void Opening_early_costs_the_wait_that_is_left(int? minutesWaited, int price)
    {
        var chest = run.Own("good");
        run.Earn(CURRENCY.PREMIUM, 10);
        if (minutesWaited is { } minutes)
        {
            ActivateOne(chest);
            run.Clock.Advance(TimeSpan.FromMinutes(minutes));
        }

        run.Await(OpenWithCurrency(chest));

        Assert.Equal((10 - price, 2), (run.Wallet(CURRENCY.PREMIUM), run.Owned("potion")));
    }

    [Fact]
    public void A_clock_set_back_after_activation_never_makes_the_wait_longer_than_the_chest_takes()
    {
        var chest = run.Own("good");
        run.Earn(CURRENCY.PREMIUM, 10);
        ActivateOne(chest);
        // A day back would make the wait 25 hours, so it is capped at the hour the chest takes.
        // Acceleration then leaves 45 minutes, which cost 4.5, rounded up to 5.
        run.Clock.Advance(TimeSpan.FromDays(-1));

        Assert.Equal(3_600_000, chest.GetTimeRemaining());
        run.Await(AccelerateOne(chest));
        Assert.Equal(2_700_000, chest.GetTimeRemaining());

        run.Await(OpenWithCurrency(chest));
        Assert.Equal(5, run.Wallet(CURRENCY.PREMIUM));
    }

    [Fact]
    public void Without_a_rate_no_chest_opens_for_currency()
    {
        // Slots are set here but no timePerCurrency, so no price can be worked out; the refusal
        // names the setting and the chest stays owned.
        run.Ship("application.json", """[{"slug": "x", "modules": {"chests": {"nbSlots": 1}}}]""");

        Assert.Contains("timePerCurrency", run.RefusalOf(OpenWithCurrency(run.Own("good"))));
        Assert.Single(GetMine().UserChests);
    }

    [Fact]
    public void Each_chest_bought_is_paid_for_and_a_duplicate_comes_as_coins()
    {
        run.Earn(CURRENCY.COINS, 250);

        // Each chest holds two potions and a cap. Only the second cap is a duplicate, so it alone
        // carries a transaction: 250 - 200 + 10 = 60.
        var opened = run.Await(Buy(run.Chest("good"), CURRENCY.COINS, 2));

        var prizes = opened.SelectMany(chest => chest.Content);
        Assert.Equal([null, null, null, 10], prizes.Select(prize => prize.Transaction?.Amount));
        Assert.Equal((60, 4, 1), (run.Wallet(CURRENCY.COINS), run.Owned("potion"), run.Owned("cap")));
        Assert.Empty(GetMine().UserChests);
    }

    /// <summary>
    /// 42,949,673 x 100 is 4,294,967,300, which wraps to 4 in 32-bit arithmetic and would look
    /// affordable. A dud gives nothing and so costs nothing; the first half chest gives its 2
    /// potions before failing, so only its 100 coins are kept.
    /// </summary>
    [Theory]
    [InlineData("good", CURRENCY.COINS, 0, 300, 0)]
    [InlineData("good", CURRENCY.COINS, 4, 300, 0)]
    [InlineData("good", CURRENCY.COINS, 42_949_673, 300, 0)]
    [InlineData("good", CURRENCY.SOFT, 1, 300, 0)]
    [InlineData("dud", CURRENCY.COINS, 2, 300, 0)]
    [InlineData("half", CURRENCY.COINS, 3, 200, 2)]
    public void A_failed_purchase_costs_only_the_chests_that_gave_something(
        string chest, CURRENCY currency, int quantity, int coinsLeft, int potions)
    {
        run.Earn(CURRENCY.COINS, 300);

        run.AwaitRejection(Buy(run.Chest(chest), currency, quantity));

        Assert.Equal((coinsLeft, potions), (run.Wallet(CURRENCY.COINS), run.Owned("potion")));
    }

    /// <summary>
    /// Both cost 6 units, being unactivated. The dud gave nothing, so price and chest come back;
    /// half had already paid out, so returning them would let the player collect again.
    /// </summary>
    [Theory]
    [InlineData("dud", 6, 1)]
    [InlineData("half", 0, 0)]
    public void A_chest_that_fails_is_kept_and_refunded_unless_it_gave_something(string id, int premium, int kept)
    {
        run.Earn(CURRENCY.PREMIUM, 6);

        Assert.StartsWith("Get random shopProduct", run.RefusalOf(OpenWithCurrency(run.Own(id))));

        Assert.Equal((premium, kept), (run.Wallet(CURRENCY.PREMIUM), GetMine().UserChests.Count));
    }

    [Fact]
    public void Draws_follow_their_weights()
    {
        var element = Json("""
            {"level": [0, 1, 0, 9], "type": [{"quantity": 1, "probability": 3}, {"quantity": 2, "probability": 1}]}
            """).ConvertInto<ChestElement>();

        var draws = Enumerable.Range(0, 2000).Select(_ => (
            GetRandomShopProductCategory(element).Quantity,
            Level: GetRandomCategoryLevel(element.LevelProbabilities))).ToList();

        // Weights of 3 to 1 expect 1500 single quantities in 2000 draws, and 1 to 9 expects 200 at
        // level 1, the level being the array position. The ranges allow about four standard
        // deviations either way.
        Assert.InRange(draws.Count(draw => draw.Quantity == 1), 1420, 1580);
        Assert.InRange(draws.Count(draw => draw.Level == 1), 150, 250);
        Assert.DoesNotContain(draws, draw => draw.Level is 0 or 2);
    }

    [Fact]
    public void An_online_action_is_not_answered_from_the_cache_and_a_refused_purchase_is_refunded()
    {
        var chest = new UserChest(run.Chest("good").ToJSON(), category: null);
        // With this list cached, an action answered from the cache would succeed; each must be
        // refused instead. GetMine may use it and returns the very same object.
        DataCache.CacheList(ChestController.CACHE_KEY, [chest]);
        Assert.Equal("You don't have enough COINS", run.RefusalOf(ChestControllerOnline.Buy(chest, CURRENCY.COINS)));
        run.Earn(CURRENCY.COINS, 200);

        PromiseBase[] actions =
        [
            ChestControllerOnline.Buy(chest, CURRENCY.COINS, 2),
            ChestControllerOnline.ActivateOne(chest),
            ChestControllerOnline.AccelerateOne(chest, "token"),
            ChestControllerOnline.ClaimOne(chest),
        ];

        Assert.All(actions, action => Assert.Equal("OFFLINE SELECTED", run.RefusalOf(action)));
        // Two chests cost all 200 coins, so a charge left standing would show here.
        Assert.Equal(200, run.Wallet(CURRENCY.COINS));
        Assert.Same(chest, run.Await(ChestControllerOnline.GetMine()).Single());
    }

    [Fact]
    public void The_back_office_reloads_its_catalogue_after_creating_or_removing_a_chest()
    {
        const string chest = """{"category_id": "chests", "product_id": "new", "activationTime": 5}""";
        run.WithMember();
        run.Server.On("/admin/chest/create", BackEndRun.Success($$"""{"chest": {{chest}} }"""));
        run.Server.On("/admin/chest/update", BackEndRun.Success($$"""{"product": {{chest}} }"""));
        run.Server.On("/admin/chest/remove", BackEndRun.Success("""{"chests": {}}"""));
        run.Server.On("/admin/shop/product/get/all", BackEndRun.Success($$"""
            {"products": {"chests": {"category_id": "chests", "products": [{{chest}}]} } }
            """));

        var created = run.Await(ChestAdmin.CreateChest(new() { { "product_id", "new" } }))!;
        Assert.Equal("new", run.Await(ChestAdmin.GetChests()).Single().ProductId);
        Assert.Equal(5, run.Await(ChestAdmin.UpdateChest(created.ToJSON()))!.ActivationTime);
        run.Await(ChestAdmin.RemoveChest(created));

        Assert.Equal("new", run.Server.RequestsTo("/admin/chest/remove").Single().Fields["product_id"]);
        // Creation and removal account for one load each, so the GetChests and UpdateChest between
        // them must add none.
        Assert.Equal(2, run.Server.RequestsTo("/admin/shop/product/get/all").Count);
    }
}
