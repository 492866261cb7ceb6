using Korvid.Services.ExternalServices.Ads;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization.Ads.Event;
using Korvid.Services.Monetization.Ads.Provider;
using Korvid.Services.Monetization.AdType;

namespace Korvid.Services.Monetization.Ads;

/// <summary>Starts the ad provider, preloads, spaces interstitials out and keeps the banner's state.</summary>
public sealed class AdsManager
{
    private readonly Dictionary<AD_TYPE, AdTypeMechanism> providerMechanisms = [];
    private readonly Promise _adsInitPromise = new();
    private IAdsProvider _adsProvider = null!;
    private bool isInitCalled;
    private bool _displayingBanner;
    private bool _wasDisplayingBanner;
    private double lastTimeAdsSeen;

    public event AdsDelegate.InterstitialLoaded? InterstitialLoaded;
    public event AdsDelegate.InterstitialStarted? InterstitialStarted;
    public event AdsDelegate.InterstitialClosed? InterstitialClosed;
    public event AdsDelegate.RewardedLoaded? RewardedLoaded;
    public event AdsDelegate.RewardedStarted? RewardedStarted;
    public event AdsDelegate.RewardedClosed? RewardedClosed;
    public event AdsDelegate.BannerLoaded? BannerLoaded;
    public event AdsDelegate.BannerShown? BannerShown;
    public event AdsDelegate.BannerHidden? BannerHidden;

    public bool IsRewardedReady => Rewarded.IsAdReady;

    public bool IsInterstitialReady => Interstitial.IsAdReady;

    /// <summary>A banner was asked for and has not been hidden since.</summary>
    public bool IsDisplayingBanner => _displayingBanner;

    private static AdsConfig Settings => MonetizationConfig.Instance.Ads;

    private AdTypeMechanism Rewarded => providerMechanisms[AD_TYPE.REWARDED];
    private AdTypeMechanism Interstitial => providerMechanisms[AD_TYPE.INTERSTITIAL];
    private AdTypeMechanism Banner => providerMechanisms[AD_TYPE.BANNER];

    /// <summary>The classes that the provider is chosen from; the first one wins.</summary>
    public static List<Type> GetTypesOfAdsProvider() => AdsProviderRegistry.Classes.FindAll(type =>
        type.IsSubclassOf(typeof(IAdsProvider)) && !type.IsAbstract && type != typeof(EditorAdsProvider));

    /// <summary>
    /// Resolves once the provider has started, well or not. The first call also waits for the preloads that the
    /// settings say to wait for.
    /// </summary>
    public Promise Init()
    {
        if (isInitCalled)
            return _adsInitPromise;

        isInitCalled = true;
        _adsProvider = AdsProviderRegistry.CreateProvider();
        foreach (var type in (AD_TYPE[])[AD_TYPE.REWARDED, AD_TYPE.INTERSTITIAL, AD_TYPE.BANNER])
            providerMechanisms[type] = new AdTypeMechanism(type, _adsProvider);
        Bind(_adsProvider);

        _adsProvider.SetUserConsent(GDPRManager.Instance.HasConsent(GDPRManager.CONSENT_TARGET.ADS));
        AdsEvents.InitializeAdProvider(INIT_STATE.START, _adsProvider.Name);
        _adsProvider.Init(this);

        Promise[] preloads =
        [
            Preload(Interstitial, Settings.InterstitialPreloadingType),
            Preload(Rewarded, Settings.RewardedPreloadingType),
        ];
        return _adsInitPromise.Then(() => Promise.All(preloads)).Catch(error => Log.Exception(error));
    }

    public Promise<bool> DisplayInterstitial(
        string? location, bool conditionalDisplay = true, bool loadingScreen = true) => _adsInitPromise.Then(() =>
        conditionalDisplay && !IsConditionalDisplay()
            ? Promise.Resolved(false)
            : Interstitial.DisplayAd(location, loadingScreen));

    public Promise<bool> DisplayRewarded(string? location, bool loadingScreen = true) =>
        _adsInitPromise.Then(() => Rewarded.DisplayAd(location, loadingScreen));

    /// <summary>Without a loaded banner this resolves false at once, and the banner shows when it has loaded.</summary>
    public Promise<bool> DisplayBanner() => _adsInitPromise.Then(() =>
    {
        SetDisplayingBanner(true);
        return Banner.DisplayAd("", loadingScreen: false);
    });

    public Promise<bool> ReDisplayBanner() => _wasDisplayingBanner ? DisplayBanner() : Promise.Resolved(false);

    /// <param name="saveIfWasDisplaying">Whether <see cref="ReDisplayBanner"/> may bring the banner back.</param>
    public void HideBanner(bool saveIfWasDisplaying = true) => _adsInitPromise.Then(() =>
    {
        _wasDisplayingBanner = saveIfWasDisplaying && (_displayingBanner || _wasDisplayingBanner);
        SetDisplayingBanner(false);
        Banner.CloseAd();
    }).Done();

    /// <summary>Restarts the cool-down of conditional interstitials.</summary>
    public void ResetCounter() => lastTimeAdsSeen = Time.RealNow;

    /// <summary>Whether the cool-down is over.</summary>
    public bool IsConditionalDisplay() => (float)(Time.RealNow - lastTimeAdsSeen) >= Settings.MinimumTime;

    /// <summary>What the start-up has to wait for.</summary>
    private static Promise Preload(AdTypeMechanism mechanism, PreloadingType preloading)
    {
        if (preloading == PreloadingType.NO_PRELOADING)
            return Promise.Resolved();

        var load = mechanism.LoadAd();
        return preloading == PreloadingType.PRELOADING_AND_WAITING ? load.WithoutValue() : Promise.Resolved();
    }

    private void Bind(IAdsProvider provider)
    {
        provider.ProviderInitialized += success =>
        {
            AdsEvents.InitializeAdProvider(success ? INIT_STATE.DONE : INIT_STATE.FAILED, provider.Name);
            _adsInitPromise.TryResolve();
        };

        provider.InterstitialLoaded += error => InterstitialLoaded?.Invoke(error);
        provider.InterstitialStarted += () => InterstitialStarted?.Invoke();
        provider.InterstitialClosed += error => InterstitialClosed?.Invoke(error);
        provider.RewardedLoaded += error => RewardedLoaded?.Invoke(error);
        provider.RewardedStarted += () => RewardedStarted?.Invoke();
        provider.RewardedClosed += error => RewardedClosed?.Invoke(error);
        provider.BannerLoaded += error => BannerLoaded?.Invoke(error);
        provider.BannerShown += () => BannerShown?.Invoke();
        provider.BannerHidden += error => BannerHidden?.Invoke(error);

        // Through the mechanisms, which tell before the display resolves: whoever it wakes finds the cool-down running.
        Rewarded.Closed += ResetCounterIfSeen;
        Interstitial.Closed += ResetCounterIfSeen;
    }

    private void ResetCounterIfSeen(string? error)
    {
        if (string.IsNullOrEmpty(error))
            ResetCounter();
    }

    private void SetDisplayingBanner(bool isDisplaying)
    {
        _displayingBanner = isDisplaying;
        BannerBackgroundBehaviour.Instance?.SetActive(isDisplaying);
    }
}
