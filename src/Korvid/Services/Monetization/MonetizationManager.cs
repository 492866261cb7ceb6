using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization.Ads;
using Korvid.Services.Monetization.Ads.Event;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Class;

namespace Korvid.Services.Monetization;

/// <summary>The one entry point for ads. It starts consent, analytics and ads, in that order.</summary>
public sealed class MonetizationManager : Singleton<MonetizationManager>
{
    private readonly ServiceContainer<AdsManager> _adsContainer = new();
    private readonly ServiceContainer<GDPRManager> _gdprContainer = new(GDPRManager.Instance);
    private int pendingDisplays;

    public MonetizationManager() => ForbidSecondInstance();

    public event AdsDelegate.InterstitialLoaded? InterstitialLoaded;
    public event AdsDelegate.InterstitialStarted? InterstitialStarted;
    public event AdsDelegate.InterstitialClosed? InterstitialClosed;
    public event AdsDelegate.RewardedLoaded? RewardedLoaded;
    public event AdsDelegate.RewardedStarted? RewardedStarted;
    public event AdsDelegate.RewardedClosed? RewardedClosed;
    public event AdsDelegate.BannerLoaded? BannerLoaded;
    public event AdsDelegate.BannerShown? BannerShown;
    public event AdsDelegate.BannerHidden? BannerHidden;

    /// <summary>
    /// Filled by the game, which ignores taps from the call with true, before an interstitial or a rewarded video,
    /// until the call with false after it.
    /// </summary>
    public Action<bool>? MarkPlayerInAds { get; set; }

    public bool IsCorrectlyInit => _adsContainer.IsCorrectlyInit && _gdprContainer.IsCorrectlyInit;
    public bool IsRewardedReady => _adsContainer.IsCorrectlyInit && Ads.IsRewardedReady;
    public bool IsInterstitialReady => _adsContainer.IsCorrectlyInit && Ads.IsInterstitialReady;
    public bool IsDisplayingBanner => _adsContainer.IsCorrectlyInit && Ads.IsDisplayingBanner;

    private AdsManager Ads => _adsContainer.Service;

    /// <summary>Resolves with <see cref="IsCorrectlyInit"/>; waits for as long as the consent pop-up is open.</summary>
    public Promise<bool> Init() => _gdprContainer.Service.Init()
        .Catch(error => MarkFailed(_gdprContainer, LogSource.GDPR, error))
        .Then(() =>
        {
            MarkStarted(_gdprContainer, LogSource.GDPR);
            AnalyticsCenter.Init();
            return Ads.Init();
        })
        .Catch(error => MarkFailed(_adsContainer, LogSource.Ads, error))
        .Select(() =>
        {
            if (MarkStarted(_adsContainer, LogSource.Ads))
                SetUpAdsEvents();
            return IsCorrectlyInit;
        });

    /// <summary>Resolves true when the ad was shown and closed without error.</summary>
    /// <param name="conditionalDisplay">Gives up when the last ad was too short a time ago.</param>
    /// <param name="loadingScreen">Waits briefly, behind the loading screen, for an ad that is not loaded yet.</param>
    public Promise<bool> DisplayInterstitial(
        string? location, bool conditionalDisplay = true, bool loadingScreen = true) =>
        Display(() => Ads.DisplayInterstitial(location, conditionalDisplay, loadingScreen));

    /// <summary>Resolves true when the video was watched to its end.</summary>
    public Promise<bool> DisplayRewarded(string? location, bool loadingScreen = true) =>
        Display(() => Ads.DisplayRewarded(location, loadingScreen));

    public Promise<bool> DisplayBanner() => CheckService(_adsContainer).DisplayBanner();

    public void HideBanner() => CheckService(_adsContainer).HideBanner();

    /// <summary>Brings back the banner that <see cref="HideBanner"/> took away, if there was one.</summary>
    public Promise<bool> ReDisplayBanner() => CheckService(_adsContainer).ReDisplayBanner();

    /// <summary>Opens the privacy choices, on a device in Europe.</summary>
    public void DisplayGDPR(string location) => CheckService(_gdprContainer).ShowPopUp(location);

    private static T CheckService<T>(ServiceContainer<T> serviceContainer)
        where T : class, new()
    {
        if (serviceContainer.IsCorrectlyInit)
            return serviceContainer.Service;

        var reason = serviceContainer.CorrectlyInit == 0 ? "Not initialized" : "Didn't initialized correctly";
        throw new TypeInitializationException(typeof(T).FullName, new InvalidOperationException(reason));
    }

    /// <summary>False when the service's start-up has had its outcome already.</summary>
    private static bool MarkStarted<T>(ServiceContainer<T> container, LogSource source)
        where T : class, new()
    {
        if (container.CorrectlyInit != 0)
            return false;

        container.CorrectlyInit = 1;
        CaskelLog.Log(source, "Initialized correctly");
        return true;
    }

    private static void MarkFailed<T>(ServiceContainer<T> container, LogSource source, Exception? error)
        where T : class, new()
    {
        container.CorrectlyInit = -1;
        CaskelLog.LogError(source, "Fail to Init : " + error?.Message);
    }

    private Promise<bool> Display(Func<Promise<bool>> display)
    {
        if (!_adsContainer.IsCorrectlyInit)
            return Promise.Resolved(false);

        // Counted, so that a request refused during an ad does not hand the taps back to the game behind it.
        if (pendingDisplays++ == 0)
            MarkPlayerInAds?.Invoke(true);

        return display().Finally(() =>
        {
            if (--pendingDisplays == 0)
                MarkPlayerInAds?.Invoke(false);
        });
    }

    private void SetUpAdsEvents()
    {
        Ads.InterstitialLoaded += error => InterstitialLoaded?.Invoke(error);
        Ads.InterstitialStarted += () => InterstitialStarted?.Invoke();
        Ads.InterstitialClosed += error => InterstitialClosed?.Invoke(error);
        Ads.RewardedLoaded += error => RewardedLoaded?.Invoke(error);
        Ads.RewardedStarted += () => RewardedStarted?.Invoke();
        Ads.RewardedClosed += error => RewardedClosed?.Invoke(error);
        Ads.BannerLoaded += error => BannerLoaded?.Invoke(error);
        Ads.BannerShown += () => BannerShown?.Invoke();
        Ads.BannerHidden += error => BannerHidden?.Invoke(error);
    }
}
