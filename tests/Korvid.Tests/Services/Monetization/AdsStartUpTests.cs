using Engine.Storage;
using Korvid.Services.Monetization;
using Korvid.Services.Monetization.Ads.Provider;
using StandIns.Ads;
using StandIns.Location;

namespace Korvid.Tests.Services.Monetization;

/// <summary>
/// Checks what the start of the ads facade makes of its settings, its provider and the consent
/// service, and what still works when one of them fails. Tests shape the settings through AdsRun or
/// a deployment override before they call Start, because the start acts on them. A start may
/// resolve to true, resolve to false or stay pending, and displays tried afterwards show whether
/// the facade gives up without holding the game.
/// </summary>
public sealed class AdsStartUpTests
{
    [Fact]
    public void Starting_twice_loads_once_and_tells_each_handler_once_on_the_main_thread()
    {
        using var run = new AdsRun();
        List<bool> networkOnMain = [], handlerOnMain = [];
        run.Network.Notified += _ => networkOnMain.Add(Runtime.Current.IsMainThread);
        run.Ads.InterstitialClosed += _ => handlerOnMain.Add(Runtime.Current.IsMainThread);

        Assert.True(run.Start().Value && run.Start().Value);
        Assert.True(run.Ads is { IsInterstitialReady: true, IsRewardedReady: true } && run.Network.Consent == true);
        // Two starts make only one request of each kind. The events are sorted because the order
        // of the two kinds does not matter.
        Assert.Equal(["request loading interstitial=1", "request loading rewarded=1"], run.Events("request").Order());

        run.Ads.DisplayInterstitial("test", conditionalDisplay: false);
        run.CloseAd();
        // The network calls back off the main thread, and the handler still has to run on it. The
        // handler's list is compared whole, so a second call would fail the test too.
        Assert.Equal([false], networkOnMain.Distinct());
        Assert.Equal([true], handlerOnMain);
    }

    [Fact]
    public void Without_a_settings_asset_the_start_waits_for_both_preloads_and_the_game_is_neither_paused_nor_covered()
    {
        // A plain TestRun, because AdsRun would register a settings asset and hide the defaults.
        using var run = new TestRun();
        var ads = MonetizationConfig.Instance.Ads;

        Assert.Same(MonetizationConfig.Instance, MonetizationConfig.Instance);
        Assert.Equal(
            (30, PreloadingType.PRELOADING_AND_WAITING, PreloadingType.PRELOADING_AND_WAITING, false, null, ""),
            (ads.MinimumTime, ads.InterstitialPreloadingType, ads.RewardedPreloadingType, ads.PauseGameDuringAd,
                ads.LoadingScreenPrototype, ads.IronsourceConfig.AndroidAppKey));
    }

    [Theory]
    [InlineData(PreloadingType.PRELOADING_AND_WAITING, false, 2)]
    [InlineData(PreloadingType.PRELOADING, true, 2)]
    [InlineData(PreloadingType.NO_PRELOADING, true, 0)]
    public void A_silent_network_holds_up_only_a_start_that_waits_for_its_preloads(
        PreloadingType preloading, bool starts, int requests)
    {
        using var run = new AdsRun(ads => ads with
        {
            interstitialPreloadingType = preloading,
            rewardedPreloadingType = preloading,
        });

        Assert.Equal(starts, run.Start(AdFault.Silence).IsResolved);
        // Two requests are one for each kind of ad. A waiting start sends them as well; it just
        // does not resolve without an answer.
        Assert.Equal(requests, run.Events("request").Count);
        // The display ends by its own time limit, even while the start is still pending.
        Assert.False(run.OutcomeOf(run.Ads.DisplayRewarded("test")));
    }

    [Fact]
    public void Without_an_app_key_the_network_is_left_alone_and_displays_give_up_at_once()
    {
        using var run = new AdsRun(ads => ads with { ironsourceConfig = default });

        // Pending, not false: without a key the start does not end, and the banner therefore
        // complains of "Not initialized".
        Assert.True(run.Start().IsPending);

        Assert.Null(Scenes.FindByName("IronSourceEvents"));
        Assert.Contains("initialize ad provider=1 state:FAILED provider name:IRONSOURCE", run.Events());
        Assert.False(run.Ads.DisplayRewarded("test").Value || run.IsPlayerInAds);
        AssertBannerThrows(run, "Not initialized");
    }

    [Fact]
    public void Without_a_provider_class_the_start_fails_for_good()
    {
        using var run = new AdsRun();
        AdsProviderRegistry.Classes.Remove(typeof(IronSourceProvider));

        Assert.False(run.Start().Value);

        Assert.Equal(["Fail to Init : YOU HAVE NO PROVIDER BRIDGE IMPORTED"], run.Errors);
        Assert.False(run.Ads.DisplayInterstitial("test", conditionalDisplay: false).Value);
        // The reason differs from the one for a missing key, because this start has ended in
        // failure.
        AssertBannerThrows(run, "Didn't initialized correctly");
    }

    [Theory]
    [InlineData(false, "The monetization settings have no consent pop-up.")]
    [InlineData(true, "The geolocation plug-in is out of order.")]
    public void A_consent_service_that_cannot_ask_fails_alone_and_for_good(bool plugInFails, string reason)
    {
        using var run = new AdsRun();
        // Places the player in Europe, where consent has to be asked for. AdsRun configures no
        // pop-up, so asking fails even when the plug-in works.
        DeploymentSettings.Override(TimeZoneGeolocation.InEuropeSetting, "true");
        run.Runtime.Services.Get<TimeZoneGeolocation>().Fails = plugInFails;

        // The first result is false, so the second start runs too. It logs the error again, but
        // the two requests counted below show that it loads nothing more.
        Assert.False(run.Start().Value || run.Start().Value);

        Assert.Equal([$"Fail to Init : {reason}", $"Fail to Init : {reason}"], run.Errors);
        // Ads are still loaded, with consent passed on as refused.
        Assert.True(run.Ads is { IsInterstitialReady: true, IsRewardedReady: true } && run.Network.Consent == false);
        Assert.Equal(2, run.Events("request").Count);
        Assert.Throws<TypeInitializationException>(() => run.Ads.DisplayGDPR("test"));
    }

    [Theory]
    [InlineData(true, true, null)]
    [InlineData(true, false, "failed displaying rewarded=1 error:ISSUE")]
    [InlineData(false, true, "failed loading rewarded=1 error:NO REWARDED")]
    public void A_setting_puts_the_simulated_provider_in_place(bool isAvailable, bool succeeds, string? failure)
    {
        using var run = new AdsRun(ads => ads with
        {
            editorConfig = new()
            {
                rewardedAvailable = isAvailable,
                interstitialAvailable = true,
                loadingTime = 0.1f,
                displayTime = 1,
                adFinishesWithSuccess = succeeds,
            },
        });
        DeploymentSettings.Override(AdsProviderRegistry.ProviderSetting, "editor");
        run.Start();

        Assert.Equal(failure is null, run.OutcomeOf(run.Ads.DisplayRewarded("test")));
        Assert.Equal(failure, run.Events("failed").FirstOrDefault());
        // The placeholder network was never told about consent, which shows that the simulated
        // provider took its place.
        Assert.Null(run.Network.Consent);
    }

    private static void AssertBannerThrows(AdsRun run, string reason)
    {
        // The banner call throws at once instead of returning a failed promise, with the reason in
        // the inner exception.
        var error = Assert.Throws<TypeInitializationException>(run.Ads.DisplayBanner);
        Assert.Equal(
            ("Korvid.Services.Monetization.Ads.AdsManager", reason), (error.TypeName, error.InnerException?.Message));
    }
}
