/*
 * Plays the daily reward, chest and achievement screens by pointer and compares what they show
 * with what the account then owns. Each test has its own run: Open loads a screen and gives it a
 * second to fill, and Owned reads quantities from the shop. Time is moved through the run's clock,
 * so waits of hours or days take no real time. Dispose also checks the error log, so a test whose
 * assertions hold still fails if anything logged an error.
 */
using Caskel.Template.Chests.UserChests;
using Korvid.Services.MetaGame;
using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.DailyRewards;
using Korvid.Services.MetaGame.Money;
using Korvid.Services.MetaGame.Shop;
using Korvid.Template.Achievements;
using Korvid.Template.DailyRewards;
using Skycourt;

namespace Samples.Tests.Template;

/// <summary>Plays the reward screens with the pointer, over the shipped data.</summary>
public sealed class RewardScreenTests : IDisposable
{
    private readonly TestRun run = new(Setup.Install);

    /// <summary>
    /// Looks the chest up at each read, and needs one on screen.
    /// </summary>
    private static string Countdown => Scenes.Find<CustomChestComponent>()!.nbTimeRemaining.Content;

    public void Dispose()
    {
        Assert.Empty(run.Errors);
        run.Dispose();
    }

    [Fact]
    public void The_first_day_is_claimed_and_the_days_to_come_are_secret()
    {
        Open("daily-rewards");
        var rows = Scenes.FindAll<CustomDailyRewardComponent>();
        Assert.Equal(Enumerable.Range(1, 7).Select(day => $"Day {day}"), rows.Select(row => row.Day.Content));
        // Running names mark the revealed rewards, so exactly one row, the first day's, may give
        // its reward away.
        Assert.Equal(["Fizzy Drink"], rows.Where(row => row.Name.IsRunning).Select(row => row.Name.Content));
        Assert.NotSame(Kit.Icons.Gift, rows[1].RewardIcon.Sprite);

        run.ClickThrough("CLAIM", "CLAIMED");

        Assert.Equal(2, Owned("boosts", "Fizz"));
    }

    [Fact]
    public void A_broken_series_is_restored_once_the_player_can_pay()
    {
        // Check-ins fall on days 0 and 1, the loop leaves the clock at day 2 and the absence moves
        // it to day 5, so the series is broken.
        CheckInDaily(2, thenStayAway: 3);
        Open("daily-rewards");

        // Goes into the reset question and cancels it, then tries to restore without the means, so
        // both detours must leave the series restorable.
        run.ClickThrough("START AGAIN", "CANCEL", "RESTORE", "Restore with PREMIUM");
        Assert.Contains("You don't have enough PREMIUM", run.VisibleTexts());
        MoneyController.Earn(CURRENCY.PREMIUM, 8);
        run.ClickThrough("Restore with PREMIUM");

        Assert.Equal(3, Account.GetMyLocalProfile().GetWallet(CURRENCY.PREMIUM).Amount);
        Assert.Equal(3, run.VisibleTexts().Count(text => text == "CLAIM"));
        Assert.DoesNotContain("DAY MISSED", run.VisibleTexts());
    }

    /// <summary>
    /// Both an abandoned series of two days and a completed one of seven must pay the same Fizz and
    /// Gust, and then offer a single CLAIM for the new series.
    /// </summary>
    [Theory]
    [InlineData(2, "START AGAIN", "RESET")]
    [InlineData(7, "CLAIM ALL")]
    public void A_series_that_is_over_pays_out_and_shows_the_next(int days, params string[] clicks)
    {
        CheckInDaily(days, thenStayAway: 2);
        Open("daily-rewards");

        run.ClickThrough(clicks);

        Assert.Equal((2, 3), (Owned("boosts", "Fizz"), Owned("spells", "Gust")));
        Assert.Single(run.VisibleTexts(), "CLAIM");
        Assert.DoesNotContain(clicks[0], run.VisibleTexts());
    }

    [Fact]
    public void A_chest_is_bought_with_earned_coins_and_shows_its_prizes()
    {
        Open("chest-shop");
        run.ClickThrough("Buy for 150 coins");
        Assert.Contains("You don't have enough COINS", run.VisibleTexts());

        run.ClickThrough("EARN 500", "Buy for 150 coins");
        Assert.Contains("WOODEN CHEST", run.VisibleTexts());
        run.ClickThrough("COLLECT");

        // The balance is read from the account instead of being worked out as 500 - 150 = 350, so
        // the check holds whatever the chest paid out.
        var coins = Account.GetMyLocalProfile().GetWallet(CURRENCY.COINS).Amount;
        Assert.Contains($"{coins} coins", run.VisibleTexts());
        Assert.Contains("YES ! Buy Wooden Chest", run.Messages);
    }

    [Fact]
    public void A_free_chest_counts_down_and_is_claimed()
    {
        Open("chest-shop");
        run.ClickThrough("Free, with a wait", "MY CHESTS");
        Assert.Contains("08h:00m", run.VisibleTexts());
        // One chest and three empty slots make four, which is the count expected again after the
        // chest is claimed.
        Assert.Equal(3, run.VisibleTexts().Count(text => text == "Empty slot"));

        run.ClickThrough("START", "OPEN");
        Assert.Contains("You don't have enough PREMIUM", run.VisibleTexts());
        run.Play(1);
        // The text stops after the tens of seconds, so any time from 07h:59m:50 to 07h:59m:59
        // passes and the few seconds spent clicking do not matter.
        Assert.StartsWith("Need to wait : 07h:59m:5", Countdown);

        run.Clock.Advance(TimeSpan.FromHours(8));
        // The screen needs a little over a second of play to notice that the clock has jumped and
        // to swap OPEN for CLAIM.
        run.Play(1.1);
        Assert.DoesNotContain("OPEN", run.VisibleTexts());
        run.ClickThrough("CLAIM", "COLLECT");

        Assert.Empty(ChestControllerOffline.GetMine().UserChests);
        Assert.Empty(Scenes.FindAll<CustomChestComponent>());
        Assert.Equal(4, run.VisibleTexts().Count(text => text == "Empty slot"));
    }

    [Fact]
    public void A_wait_of_more_than_a_day_shows_all_its_hours()
    {
        var chest = run.Await(ChestControllerOffline.GetChest("Wooden"));
        // The wait is in milliseconds: 25 × 3,600,000 is 25 hours. It is set before the chest
        // takes its slot, and must be shown as 25h and not as a day and an hour.
        chest.ActivationTime = 25 * 3_600_000;
        run.Await(ChestControllerOffline.UnlockClosed(chest).GetNbSlot());
        Open("my-chests");
        Assert.Contains("25h:00m", run.VisibleTexts());

        run.ClickThrough("START", "SPEED UP");

        // SPEED UP takes a quarter of an hour off: 25h:00m becomes 24h:45m, and the seconds
        // already played bring it to 24h:44m.
        Assert.StartsWith("Need to wait : 24h:44m", Countdown);
    }

    [Fact]
    public void A_value_that_is_typed_in_shows_in_the_list_and_is_claimed_only_with_a_token()
    {
        Open("achievement-setter");
        run.TypeInto(Scenes.Find<CustomAchievementSetterComponent>()!.ValueField, "12");
        run.ClickThrough("SET");
        Assert.Contains("Got reward : True", run.Messages);

        Open("achievements");
        // A value of 12 has passed the first threshold, so a reward is waiting while the list
        // shows progress towards 100. Closing the pop-up cancels the claim, and nothing may be
        // paid.
        run.ClickThrough("12 / 100", "CLAIM");
        run.ClickOn(Scenes.Find<CustomAchievementPopupComponent>()!.CloseButton);
        Assert.Contains("User Cancelled", run.Messages);
        Assert.Equal(0, Owned("boosts", "Fizz"));

        // The token is registered for threshold 0, the one being claimed; with it the same click
        // on CLAIM pays out.
        run.Await(AchievementsController.GetOne("baskets")).RegisterActionToken("id", "token", thresholdIndex: 0);
        run.ClickThrough("Sharpshooter", "CLAIM");

        Assert.Contains("Calimed reward", run.Messages);
        Assert.Equal(3, Owned("boosts", "Fizz"));
    }

    [Fact]
    public void Without_a_back_end_a_value_is_set_and_its_prizes_are_claimed_at_once()
    {
        Open("achievement-setter");
        run.TypeInto(Scenes.Find<CustomAchievementSetterComponent>()!.ValueField, "100");

        run.ClickThrough("SET AND CLAIM");
        Assert.Contains("100 / 1000", run.VisibleTexts());
        // The second click finds nothing waiting, and the quantities below show that no prize was
        // paid twice.
        run.ClickThrough("SET AND CLAIM");

        Assert.Contains("No waiting reward for this achievement : Sharpshooter", run.VisibleTexts());
        Assert.Equal((3, 2), (Owned("boosts", "Fizz"), Owned("spells", "Zap")));
    }

    private void Open(string scene)
    {
        Scenes.LoadNow(scene);
        run.Play(1);
    }

    /// <summary>
    /// Checks in once a day without claiming, then restarts with the clock moved on. The clock also
    /// moves after the last check-in, so the gap since then is thenStayAway plus one day.
    /// </summary>
    private void CheckInDaily(int days, int thenStayAway)
    {
        for (var day = 0; day < days; day++)
        {
            run.Await(DailyRewardController.Checkin());
            run.Clock.Advance(TimeSpan.FromDays(1));
        }

        run.Restart(() => run.Clock.Advance(TimeSpan.FromDays(thenStayAway)));
    }

    private int Owned(string category, string product) =>
        run.Await(ShopController.GetProduct(category, product)).Quantity;
}
