/*
 * Plays a reward series day by day on a movable clock and checks what is issued, paid, missed,
 * restored or reset. ShipSeries sets the series, Visit checks in and sketches the days as signs,
 * and VisitDaily repeats that over successive days. Tests visit after moving the clock and before
 * they read ShouldRestore or ShouldClaim. The tuples in the assertions rely on that order too,
 * since C# evaluates them from left to right.
 */
using Korvid.Services.MetaGame.DailyRewards;
using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Services.MetaGame.Shop;
using static Korvid.Services.MetaGame.DailyRewards.DailyRewardController;
using static Korvid.Tests.Services.MetaGame.Rewards.RewardsRun;
using static Support.Documents;

namespace Korvid.Tests.Services.MetaGame.Rewards;

/// <summary>Day n pays 10^(n-1) potions, so the potions owned show how often each day was paid.</summary>
public sealed class DailyRewardTests : IDisposable
{
    private readonly RewardsRun run = new();

    public DailyRewardTests() =>
        ShipSeries(Prize("potion"), Prize("potion", 10), Prize("potion", 100), Prize("potion", 1000));

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_calendar_day_issues_one_reward_which_waits_across_restarts()
    {
        // In this zone the single hour added below crosses midnight and earns a new reward, while
        // the five hours after it stay within that date and earn none. Local dates count, not
        // elapsed time.
        run.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(11.5), "", "");
        Assert.Equal("....", Sketch(run.Await(GetList())));
        Assert.Equal("!...", Visit());
        Assert.False(run.Await(Checkin()));

        run.Clock.Advance(TimeSpan.FromHours(1));
        run.Restart();
        Assert.Equal("!!..", Visit());
        Assert.Equal((1, 1), (run.Await(GetCurrentIndex()), run.Await(GetUserNbConsecutiveDays())));
        var today = run.Await(GetActive());
        Assert.Equal(
            Json($$"""{"reward_key": 1, "reward": {{Prize("potion", 10)}} }""").ToString(),
            today.ActionToken!.data.ToString());

        run.Await(Claim(today));
        run.Clock.Advance(TimeSpan.FromHours(5));
        run.Restart();
        Assert.Equal("!v..", Visit());
        Assert.Equal(10, run.Owned("potion"));

        run.PassDays(-1);
        Assert.False(run.Await(Checkin()));
    }

    [Fact]
    public void A_token_pays_once_even_when_claimed_twice_while_the_catalogue_loads()
    {
        var day = run.Await(GetActive());
        var token = day.ActionToken!;

        // The second claim starts before the first is settled, so the token must already be
        // refused while the first is still loading.
        var (first, second) = (Claim(token), Claim(token));

        run.Await(first);
        Assert.Null(run.AwaitRejection(second));
        Assert.Null(run.AwaitRejection(Claim(day)));
        Assert.Contains("No DailyRewardProduct was found with this action token", run.Messages);
        Assert.Equal(1, run.Owned("potion"));
    }

    /// <summary>
    /// A quantity of 0 and an unknown product both make day 2 unpayable. ClaimAll then gives
    /// nothing, not even day 1's potion; the reset pays that potion and drops day 2.
    /// </summary>
    [Theory]
    [InlineData("potion", 0)]
    [InlineData("unknown", 1)]
    public void A_failed_unlock_spends_no_token_and_gives_nothing_until_a_reset_drops_it(string product, int quantity)
    {
        ShipSeries(Prize("potion"), Prize(product, quantity), Prize("potion"));
        VisitDaily(2);

        run.AwaitRejection(Claim(run.Await(GetActive())));
        run.AwaitRejection(ClaimAll());

        Assert.Equal(("!!.", 0), (Visit(), run.Owned("potion")));
        run.Restart();
        Assert.Equal("!!.", Visit());

        run.PassDays(2);
        Assert.Equal(("!!x", true), (Visit(), ShouldRestore()));
        run.Await(Reset());
        Assert.Equal(("!..", 1, false), (Visit(), run.Owned("potion"), ShouldRestore()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void A_restore_costs_the_same_however_many_days_were_missed(int missed)
    {
        VisitDaily(2);
        // Moves one day more than were missed: with missed = 1 the visit falls two days after the
        // last. Even 40 missed days show a single x.
        run.PassDays(missed + 1);
        Assert.Equal("!!x.", Visit());
        run.Restart();

        Assert.Equal("You don't have enough COINS", run.RefusalOf(Restore(CURRENCY.COINS)));
        Assert.True(ShouldRestore());

        run.Earn(CURRENCY.COINS, 500);
        run.Restart();
        // 500 coins would cover two restores at 200, so the 300 left show that only one was
        // charged.
        var (first, second) = (Restore(CURRENCY.COINS), Restore(CURRENCY.COINS));
        run.Await(first);

        Assert.Equal("Should not restore daily rewards", run.RefusalOf(second));
        Assert.Equal(("!!!.", 300, false), (Visit(), run.Wallet(CURRENCY.COINS), ShouldRestore()));
    }

    [Fact]
    public void A_reset_pays_what_is_waiting_and_begins_again_today()
    {
        VisitDaily(2);
        Assert.Equal("Should not reset daily rewards", run.RefusalOf(Reset()));
        run.PassDays(2);
        Visit();

        // Pays the waiting 1 + 10 = 11; the missed day pays nothing, and today becomes day 1 of a
        // new series, still unclaimed.
        run.Await(Reset());

        Assert.Equal(("!...", 11, false), (Visit(), run.Owned("potion"), ShouldRestore()));
    }

    /// <summary>
    /// A full series still waits for its claim five days later and does not count as broken.
    /// Claimed on its last day it stays on show; claimed later, the next visit issues day 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, "vvvv")]
    [InlineData(1, "!...")]
    [InlineData(5, "!...")]
    public void The_claim_that_ends_a_series_pays_each_day_once(int daysLater, string afterwards)
    {
        VisitDaily(4);
        run.PassDays(daysLater);
        Assert.Equal(("!!!!", true, false), (Visit(), ShouldClaim(), ShouldRestore()));

        run.Await(ClaimAll());

        Assert.Equal((afterwards, 1111, false, false), (Visit(), run.Owned("potion"), ShouldClaim(), ShouldRestore()));
    }

    [Fact]
    public void A_series_that_comes_round_again_pays_first_what_the_last_one_left_waiting()
    {
        VisitDaily(4);
        // Claiming the last day pays 1000 and lets the series come round. Reissuing days 1 and 2
        // first pays the old ones, 1 + 10, while day 3 still waits from the old round. ClaimAll
        // then adds 111, making 1122.
        run.Await(Claim(run.Await(GetActive())));

        VisitDaily(2);
        Assert.Equal(("!!!.", 1000 + 11), (Visit(), run.Owned("potion")));

        run.Await(ClaimAll());
        Assert.Equal(1111 + 11, run.Owned("potion"));
    }

    [Theory]
    [InlineData("potion", 0)]
    [InlineData("unknown", 1)]
    public void A_reward_left_waiting_that_cannot_be_paid_is_dropped_and_the_series_goes_on(
        string product, int quantity)
    {
        ShipSeries(Prize(product, quantity), Prize("potion", 10), Prize("potion", 100), Prize("potion", 1000));
        VisitDaily(4);
        run.Await(Claim(run.Await(GetActive())));

        // Day 1 comes round but its old reward cannot be paid, so it is dropped with one message
        // and the new one takes its place. The next visit pays the old day 2: 1000 + 10.
        VisitDaily(1);
        Assert.Equal(("!!!.", false), (Visit(), ShouldRestore()));
        Assert.Single(run.Messages, message => message.StartsWith("A reward left waiting", StringComparison.Ordinal));

        VisitDaily(1);
        Assert.Equal(("!!!.", false, 1010), (Visit(), ShouldRestore(), run.Owned("potion")));
    }

    [Fact]
    public void A_last_day_that_cannot_be_paid_holds_up_no_check_in()
    {
        ShipSeries(Prize("potion"), Prize("potion", 10), Prize("unknown"));
        VisitDaily(3);
        Assert.Equal(("!!!", true), (Visit(), ShouldClaim()));

        // A payable last day would hold the series until claimed; this one is dropped, so a new
        // round starts and pays the old day 1.
        VisitDaily(1);

        Assert.Equal(("!!.", false, 1), (Visit(), ShouldClaim(), run.Owned("potion")));
        Assert.Contains(run.Messages, message => message.StartsWith("A reward left waiting", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clock_that_was_ahead_and_is_put_right_leaves_the_series_whole()
    {
        run.Earn(CURRENCY.COINS, 200);
        VisitDaily(3);
        run.PassDays(15);
        Assert.Equal(("!!!x", true), (Visit(), ShouldRestore()));

        // 15 - 14 puts the clock one day after the third visit, so day 4 follows in order and the
        // break is forgotten. The 200 coins would cover a restore, so the refusal below is not for
        // lack of money.
        run.PassDays(-14);

        Assert.Equal(("!!!!", false), (Visit(), ShouldRestore()));
        Assert.Equal("Should not restore daily rewards", run.RefusalOf(Restore(CURRENCY.COINS)));
        Assert.Equal("Should not reset daily rewards", run.RefusalOf(Reset()));
        Assert.Equal((3, 200), (run.Await(GetCurrentIndex()), run.Wallet(CURRENCY.COINS)));

        run.PassDays(5);
        Assert.Equal(("!!!!", true, false), (Visit(), ShouldClaim(), ShouldRestore()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void With_the_clock_set_back_a_broken_series_costs_nothing_and_stays_on_its_last_day(int daysAfterLast)
    {
        VisitDaily(2);
        run.PassDays(3);
        Visit();
        // Lands on the date of the second check-in or two days before it, where nothing has been
        // missed. Day 2 stays active, and day 3 is issued once the clock is one day past that
        // check-in.
        run.PassDays(daysAfterLast - 3);
        run.Earn(CURRENCY.COINS, 200);

        Assert.Equal(("!!..", false), (Visit(), ShouldRestore()));
        Assert.Equal("Should not restore daily rewards", run.RefusalOf(Restore(CURRENCY.COINS)));
        Assert.Equal("Should not reset daily rewards", run.RefusalOf(Reset()));
        Assert.Equal((1, 200), (run.Await(GetCurrentIndex()), run.Wallet(CURRENCY.COINS)));
        Assert.Equal(10, run.Await(GetActive()).Product.Quantity);

        run.PassDays(1 - daysAfterLast);
        Assert.Equal("!!!.", Visit());
        run.Await(ClaimAll());
        Assert.Equal(111, run.Owned("potion"));
    }

    [Fact]
    public void An_empty_series_can_be_read_but_has_no_active_day()
    {
        ShipSeries();

        Assert.Equal(("", 0, false), (Visit(), run.Await(GetCurrentIndex()), run.Await(NeedToClaim())));
        run.AwaitRejection(GetActive());
    }

    [Fact]
    public void The_back_office_posts_the_module_and_reads_it_back()
    {
        run.WithMember();
        run.Server.On("/admin/application/module/update", BackEndRun.Success());
        run.Server.On("/admin/application/get", BackEndRun.Success("""
            {"application": {"slug": "skycourt", "modules": {"daily_reward":
              {"restore_price": {"soft_currency": {"active": true, "price": 7, "sku": "s"}}}}}}
            """));

        var module = run.Await(DailyRewardAdmin.Update(new() { { "name", "daily_reward" } }))!;

        Assert.Equal("daily_reward", run.Server.RequestsTo("/module/update").Single().Fields["name"]);
        // NONE accepts the price on offer, here the soft one, but a named currency without a price
        // throws.
        Assert.Equal("""{"active":true,"price":7,"sku":"s"}""", module.GetRestorePrice(CURRENCY.NONE).ToString());
        Assert.Throws<KeyNotFoundException>(() => module.GetRestorePrice(CURRENCY.COINS));
    }

    /// <summary>A sign for each day: claimable (!), claimed (v), unavailable (.) or missed (x).</summary>
    private static string Sketch(List<DailyRewardProduct> days) =>
        string.Concat(days.Select(day => "!v.x"[(int)day.State]));

    /// <summary>
    /// With no arguments this ships an empty array, which is a valid series without days.
    /// </summary>
    private void ShipSeries(params string[] days) => run.Ship(FILE_PATH, $"[{string.Join(',', days)}]");

    /// <summary>
    /// Get checks in as well as listing the days, unlike GetList, so this call can issue today's
    /// reward.
    /// </summary>
    private string Visit() => Sketch(run.Await(Get()));

    /// <summary>
    /// The day passes before each visit, so the clock ends on the date of the last one and a later
    /// PassDays counts from there.
    /// </summary>
    private void VisitDaily(int days)
    {
        for (var day = 0; day < days; day++)
        {
            run.PassDays(1);
            Visit();
        }
    }
}
