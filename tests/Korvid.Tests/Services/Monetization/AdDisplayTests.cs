using Engine.UI;
using Korvid.Services.Monetization;
using Korvid.Services.Monetization.Ads;
using StandIns.Ads;

namespace Korvid.Tests.Services.Monetization;

/// <summary>
/// Plays whole ad displays through the ads facade against a placeholder network, and checks what
/// the game and the reported events show of them. Each test owns an AdsRun: Start sets the fault,
/// the half speed and the player-in-ads callback, a display hands back a promise, and closing the
/// ad or playing on moves it to its end. OutcomeOf waits for that end and also asserts that speed,
/// player flag and loading screen are back as they were, so tests that call it check the clean-up
/// too.
/// </summary>
public sealed class AdDisplayTests
{
    [Fact]
    public void A_rewarded_video_pays_only_when_it_is_watched_to_its_end_and_is_counted_across_runs()
    {
        using var run = new AdsRun();
        foreach (var leavesEarly in (bool[])[false, true])
        {
            run.Start();
            // The callback runs as the promise resolves, so the player flag has to be cleared
            // before the caller hears the result.
            var video = run.Ads.DisplayRewarded("shop").Then(_ => Assert.False(run.IsPlayerInAds));
            Assert.Equal((0, true), (Time.Scale, run.IsPlayerInAds));
            run.CloseAd(leavesEarly);
            Assert.Equal(!leavesEarly, run.OutcomeOf(video));
        }

        Assert.Equal(["failed displaying rewarded=1 error:NO REWARD"], run.Events("failed"));
        // The restart proves that the count is kept between runs: the watched video makes it 1,
        // the one left early leaves it at 1, and the next watched one, in the new run, makes it 2.
        run.Restart();
        run.Start();
        run.Ads.DisplayRewarded("keys");
        run.CloseAd();

        Assert.Equal(
            [
                "shown rewarded=1 success:true location:shop", "shown rewarded=1 success:false location:shop",
                "shown rewarded=2 success:true location:keys",
            ],
            run.Events("shown"));
    }

    [Fact]
    public void Conditional_interstitials_keep_their_distance_from_the_start_and_from_ads_that_were_seen()
    {
        using var run = new AdsRun();
        run.Start();
        // Start has already played 0.5, which makes 28.5 in all, short of the 30 that
        // AdsStartUpTests reads as the default minimum time.
        run.Play(28);
        Assert.False(run.Ads.DisplayInterstitial("endgame").Value);

        run.Ads.DisplayRewarded("shop");
        // A video left early does not count as seen. If it restarted the distance, the
        // interstitial asked for 2 seconds later would be refused.
        run.CloseAd(early: true);
        run.Play(2);
        var first = run.Ads.DisplayInterstitial("endgame");
        // Chained on the first display, so that the second is asked for with no time between them.
        var straightAfter = first.Then(_ => run.Ads.DisplayInterstitial("endgame"));
        run.CloseAd();

        Assert.True(first.Value);
        Assert.False(straightAfter.Value);
        // A refusal for distance is not a missed ad, so it must not be reported as one.
        Assert.Empty(run.Events("missed"));
    }

    [Theory]
    [InlineData(AdFault.NoFill, "missed")]
    [InlineData(AdFault.FailedLoad, "missed")]
    [InlineData(AdFault.FailedShow, "failed displaying")]
    [InlineData(AdFault.UnexplainedShow, "failed displaying")]
    public void A_failing_network_leaves_the_game_as_it_was_and_may_recover(AdFault fault, string report)
    {
        using var run = new AdsRun();
        // A failing load does not fail the start, which still resolves to true.
        Assert.True(run.Start(fault).Value);

        // Without the conditional check the distance rule does not apply, so the fault alone
        // decides the outcome.
        Assert.False(run.OutcomeOf(run.Ads.DisplayInterstitial("test", conditionalDisplay: false)));
        Assert.False(run.OutcomeOf(run.Ads.DisplayRewarded("test")));
        Assert.Equal(2, run.Events(report).Count);

        run.Network.Fault = AdFault.None;
        // Both ads become ready with no new start or display, so the loads have to be tried again
        // by themselves.
        run.PlayUntil(() => run.Ads is { IsInterstitialReady: true, IsRewardedReady: true });
    }

    [Fact]
    public void A_load_that_keeps_failing_is_tried_five_times_and_reported_as_failed_once()
    {
        using var run = new AdsRun();
        run.Start(AdFault.FailedLoad);
        run.Play(60);

        // The last character of each line is the number of the retry. Four retries after the first
        // load make five tries.
        Assert.Equal(["1", "2", "3", "4"], run.Events("retry loading interstitial").Select(line => line[^1..]));
        Assert.Single(run.Events("failed loading interstitial"));
    }

    [Fact]
    public void A_display_waits_behind_the_loading_screen_for_an_ad_that_is_on_its_way()
    {
        // With no preloading, the display itself has to ask for the ad and wait for it.
        using var run = new AdsRun(ads => ads with { interstitialPreloadingType = PreloadingType.NO_PRELOADING });
        run.Start();

        var display = run.Ads.DisplayInterstitial("test", conditionalDisplay: false);
        Assert.True(run.IsLoadingScreenUp && run.IsPlayerInAds);
        run.Play(0.5);
        Assert.True(run.IsAdOnScreen() && !run.IsLoadingScreenUp);

        // The ad stays open for longer, so that a wait for the load that was still running would
        // show up in the events checked at the end.
        run.Play(3);
        run.CloseAd();
        Assert.True(run.OutcomeOf(display));
        Assert.Empty(run.Events("missed").Concat(run.Events("failed")));
    }

    [Fact]
    public void An_ad_that_a_retry_has_loaded_is_shown_when_the_time_limit_is_up()
    {
        using var run = new AdsRun();
        run.Start(AdFault.FailedLoad);
        var display = run.Ads.DisplayInterstitial("test", conditionalDisplay: false);
        run.Play(0.4);
        run.Network.Fault = AdFault.None;

        run.Play(1.5);
        // After 0.4 and 1.5, so 1.9 of waiting, the loading screen is still up: an ad loaded by a
        // retry does not cut the wait short.
        Assert.True(run.IsLoadingScreenUp);
        run.CloseAd();

        Assert.True(run.OutcomeOf(display));
    }

    [Fact]
    public void An_ad_that_comes_too_late_is_kept_for_the_next_display()
    {
        using var run = new AdsRun();
        run.Start(AdFault.NoFill);
        run.Network.Fault = AdFault.None;

        // Without a loading screen there is no waiting: the result is read before a frame is
        // played.
        Assert.False(run.Ads.DisplayRewarded("test", loadingScreen: false).Value);
        Assert.False(run.OutcomeOf(run.Ads.DisplayRewarded("test")));

        run.PlayUntil(() => run.Ads.IsRewardedReady);
        // The display that wanted this ad has already ended with false, so the ad may become ready
        // but must not open.
        Assert.False(run.IsAdOnScreen());
    }

    [Fact]
    public void A_second_request_during_an_ad_is_refused_and_the_game_stays_held()
    {
        using var run = new AdsRun();
        run.Start();
        var video = run.Ads.DisplayRewarded("first");

        Assert.False(run.Ads.DisplayRewarded("second").Value);
        run.Ads.DisplayInterstitial("third", conditionalDisplay: false);
        run.Play(0.5);

        // Neither refused request may undo the hold of the video that is still running, as its own
        // end has to release it.
        Assert.Equal((0, true), (Time.Scale, run.IsPlayerInAds));
        run.CloseAd();
        Assert.True(run.OutcomeOf(video));
    }

    [Fact]
    public void A_rewarded_card_shows_its_bar_or_its_button_in_every_frame_from_the_first()
    {
        using var run = new AdsRun();
        run.Start();
        var video = run.Ads.DisplayRewarded("shop");
        run.PlayUntil(() => run.Network.Card is not null);
        var card = run.Network.Card!;

        // The check comes before the step, so the card's first frame counts as well. While the
        // button is still fading in, the bar has to stay active.
        for (var frame = 0; !HasButton(); frame++)
        {
            Assert.True(card.whileWatching!.IsActiveInHierarchy, $"Neither, in frame {frame}.");
            run.Step();
        }

        run.CloseAd();
        Assert.True(run.OutcomeOf(video));

        bool HasButton() => card.whenWatched.IsActiveInHierarchy && card.whenWatched.Get<OpacityGroup>()!.Opacity == 1;
    }

    [Fact]
    public void A_rewarded_card_closed_early_says_for_a_moment_that_the_reward_comes_at_the_end()
    {
        using var run = new AdsRun();
        run.Start();
        var video = run.Ads.DisplayRewarded("shop");
        run.PlayUntil(() => run.Network.Card is not null);
        run.Play(1);

        run.Click(run.Network.Card!.ClosePoint);
        run.Play(0.5);
        Assert.Contains("No reward: it comes at the end.", run.VisibleTexts());
        // The card was closed after about a second, before its end, so the button for the reward
        // must not appear beside the message.
        Assert.DoesNotContain("COLLECT", run.VisibleTexts());

        Assert.False(run.OutcomeOf(video));
        Assert.False(run.IsAdOnScreen());
    }

    [Fact]
    public void A_card_closes_within_a_second_and_a_press_that_follows_does_not_reach_the_game()
    {
        using var run = new AdsRun();
        run.Start();
        var display = run.Ads.DisplayInterstitial("test", conditionalDisplay: false);
        run.Play(0.7);

        run.Click(run.Network.Card!.ClosePoint);
        run.Press();
        run.Play(1);
        // The pointer is still down a second after the click that closed the card. The display
        // stays open until the release, or the game would receive the rest of that press.
        Assert.True(run.IsPlayerInAds);

        run.Release();
        Assert.True(run.OutcomeOf(display));
    }

    [Theory]
    [InlineData(BannerPosition.BOTTOM, false)]
    [InlineData(BannerPosition.TOP, true)]
    public void A_banner_shows_at_its_edge_once_loaded_and_can_be_hidden_and_brought_back(
        BannerPosition position, bool isHigh)
    {
        using var run = new AdsRun(ads => ads with { bannerPosition = position });
        var backdrop = SceneObject.Spawn("Backdrop").Add(new Image());
        SceneObject.Spawn("Holder").Add(new BannerBackgroundBehaviour { Background = backdrop });
        run.Start();
        // Nothing has been displayed yet, so there is no banner to bring back.
        Assert.False(run.Ads.ReDisplayBanner().Value);

        Assert.False(run.Ads.DisplayBanner().Value);
        run.Play(1);
        Assert.Equal(isHigh, Scenes.Find<Text>()!.Rect.WorldBounds.Center.Y > Screen.Height / 2);

        run.Ads.HideBanner();
        run.Step(2);
        Assert.Empty(run.VisibleTexts());
        Assert.False(backdrop.SceneObject.IsActive || run.Ads.IsDisplayingBanner);

        var again = run.Ads.ReDisplayBanner();
        // Bringing the banner back shows the backdrop at once and stops the game until the banner
        // is closed.
        Assert.True(backdrop.SceneObject.IsActive && Time.Scale == 0);
        run.ClickThrough("CloseBanner");
        Assert.True(run.OutcomeOf(again));
        // The second showing adds no event, and the count stays at 0.
        Assert.Equal(["shown banner=0 success:true"], run.Events("shown"));
    }

    [Fact]
    public void A_banner_that_is_hidden_while_it_loads_does_not_stay()
    {
        using var run = new AdsRun();
        run.Start();

        run.Ads.DisplayBanner();
        run.Ads.HideBanner();
        // As long as the banner test above gives a banner to appear, so a load that ignored the
        // hiding would be seen.
        run.Play(1);

        Assert.Empty(run.VisibleTexts());
    }

    [Fact]
    public void Ads_leave_nothing_behind_in_the_scene()
    {
        using var run = new AdsRun();
        run.Start();
        // Taken after the start, so that objects made by the start itself do not count as left
        // behind.
        var before = run.Runtime.Census;

        run.Ads.DisplayInterstitial("test", conditionalDisplay: false);
        run.CloseAd();
        run.Ads.DisplayRewarded("test");
        run.CloseAd();
        run.Play(1);

        Assert.Equal(before, run.Runtime.Census);
    }
}
