/*
 * Simulates the ad flow with timed answers. AdsProviderRegistry creates it when the deployment
 * setting is "editor". AdsManager subscribes, passes the consent and then calls Init, which must
 * precede loads and displays because they take their delays and outcomes from _config. Those
 * answers come later through a Sequence, with null for success and a short text for failure.
 */
using Korvid.Services.DevTools;
using Korvid.Services.Monetization.Ads.Event;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.Monetization.Ads.Provider;

/// <summary>A provider without a network or a picture: it answers as <see cref="EditorConfig"/> says.</summary>
public sealed class EditorAdsProvider : IAdsProvider
{
    private AdsManager? _adsManager;
    private EditorConfig _config;

    public override event AdsDelegate.ProviderInitialized? ProviderInitialized;
    public override event AdsDelegate.InterstitialLoaded? InterstitialLoaded;
    public override event AdsDelegate.InterstitialStarted? InterstitialStarted;
    public override event AdsDelegate.InterstitialClosed? InterstitialClosed;
    public override event AdsDelegate.RewardedLoaded? RewardedLoaded;
    public override event AdsDelegate.RewardedStarted? RewardedStarted;
    public override event AdsDelegate.RewardedClosed? RewardedClosed;

    // It has no banners, so these are never raised.
    public override event AdsDelegate.BannerLoaded? BannerLoaded { add { } remove { } }
    public override event AdsDelegate.BannerShown? BannerShown { add { } remove { } }
    public override event AdsDelegate.BannerHidden? BannerHidden { add { } remove { } }

    public override string Name => "EDITOR ADS";

    /// <summary>The manager that started this provider.</summary>
    public AdsManager? Manager => _adsManager;

    public override void Init(AdsManager managerInstance)
    {
        _adsManager = managerInstance;
        // Set before the event, as a handler may wake a waiting display whose load reads _config.
        _config = MonetizationConfig.Instance.Ads.EditorConfig;
        ProviderInitialized?.Invoke(true);
    }

    public override void SetUserConsent(bool consent) =>
        CaskelLog.Log(LogSource.Ads, " [Editor] : Set UserConsent to " + consent);

    /// <summary>
    /// The text counts as a failed load and sends AdTypeMechanism to its back-off; null readies the
    /// ad.
    /// </summary>
    public override void LoadInterstitial() =>
        Load(() => InterstitialLoaded?.Invoke(_config.InterstitialAvailable ? null : "NO INTER"));

    public override void LoadRewarded() =>
        Load(() => RewardedLoaded?.Invoke(_config.RewardedAvailable ? null : "NO REWARDED"));

    public override void DisplayInterstitial()
    {
        InterstitialStarted?.Invoke();
        Display(error => InterstitialClosed?.Invoke(error));
    }

    public override void DisplayRewarded()
    {
        RewardedStarted?.Invoke();
        // With AdSuccess off the close carries "ISSUE", so AdsManager.DisplayRewarded resolves
        // false, as for a reward that was not earned.
        Display(error => RewardedClosed?.Invoke(error));
    }

    /// <summary>
    /// No answer follows, so the banner's load stays pending and AdsManager.DisplayBanner resolves
    /// false.
    /// </summary>
    public override void LoadBanner()
    {
    }

    public override void DisplayBanner()
    {
    }

    public override void HideBanner()
    {
    }

    private void Load(Action answer) => Sequence.Create().AddDelay(_config.LoadingTime).AddAction(answer).Run(0);

    /// <summary>
    /// Counts real time, since with PauseGameDuringAd the mechanism has already set Time.Scale to 0
    /// and a scaled delay would not end.
    /// </summary>
    private void Display(Action<string?> close) => Sequence.Create()
        .AddRealTimeDelay(_config.DisplayTime)
        .AddAction(() => close(_config.AdSuccess ? null : "ISSUE"))
        .Run(0);
}
