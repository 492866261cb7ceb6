namespace Korvid.Platform;

/// <summary>What the ad mediation SDK has to say.</summary>
/// <param name="Error">Why it failed, for the stages that are failures.</param>
public readonly record struct AdNotification(AdStage Stage, string? Error = null)
{
    public bool IsFailure => Stage is AdStage.RewardedShowFailed
        or AdStage.InterstitialLoadFailed
        or AdStage.InterstitialShowFailed
        or AdStage.BannerLoadFailed;
}

/// <summary>The stages in the life of the three kinds of ad.</summary>
public enum AdStage
{
    RewardedAvailable,
    RewardedUnavailable,
    RewardedOpened,
    RewardedStarted,
    RewardedEnded,
    RewardEarned,
    RewardedShowFailed,
    RewardedClosed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
    BannerLoaded,
    BannerLoadFailed,
    BannerPresented,
    BannerClicked,
    BannerLeftApplication,
    BannerDismissed,
}
