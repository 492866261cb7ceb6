namespace Korvid.Services.Monetization.Ads.Event;

/// <summary>The handlers of the ad notifications. A null or empty error means success.</summary>
public static class AdsDelegate
{
    public delegate void ProviderInitialized(bool success);

    public delegate void InterstitialLoaded(string? error);

    public delegate void InterstitialStarted();

    public delegate void InterstitialClosed(string? error);

    public delegate void RewardedLoaded(string? error);

    public delegate void RewardedStarted();

    /// <summary>Without error only when the reward was earned.</summary>
    public delegate void RewardedClosed(string? error);

    public delegate void BannerLoaded(string? error);

    public delegate void BannerShown();

    public delegate void BannerHidden(string? error);

    public delegate void AdLoaded(string? error);

    public delegate void AdShown();

    public delegate void AdClosed(string? error);
}
