using Korvid.Services.Monetization.Ads.Event;

namespace Korvid.Services.Monetization.Ads.Provider;

/// <summary>The seam between the ads manager and an ad network. Its events are raised on the main thread.</summary>
public abstract class IAdsProvider
{
    public abstract event AdsDelegate.ProviderInitialized? ProviderInitialized;
    public abstract event AdsDelegate.InterstitialLoaded? InterstitialLoaded;
    public abstract event AdsDelegate.InterstitialStarted? InterstitialStarted;
    public abstract event AdsDelegate.InterstitialClosed? InterstitialClosed;
    public abstract event AdsDelegate.RewardedLoaded? RewardedLoaded;
    public abstract event AdsDelegate.RewardedStarted? RewardedStarted;
    public abstract event AdsDelegate.RewardedClosed? RewardedClosed;
    public abstract event AdsDelegate.BannerLoaded? BannerLoaded;
    public abstract event AdsDelegate.BannerShown? BannerShown;
    public abstract event AdsDelegate.BannerHidden? BannerHidden;

    /// <summary>Reported with the provider's start-up.</summary>
    public abstract string Name { get; }

    public virtual bool IsReady => false;

    /// <summary>Must raise <see cref="ProviderInitialized"/> once, inside the call or later.</summary>
    public abstract void Init(AdsManager managerInstance);

    /// <summary>Called before <see cref="Init"/>.</summary>
    public abstract void SetUserConsent(bool consent);

    public abstract void LoadInterstitial();

    public abstract void LoadRewarded();

    public abstract void LoadBanner();

    public abstract void DisplayInterstitial();

    public abstract void DisplayRewarded();

    public abstract void DisplayBanner();

    public abstract void HideBanner();
}
