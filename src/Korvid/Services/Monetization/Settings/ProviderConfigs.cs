namespace Korvid.Services.Monetization;

/// <summary>How the simulated provider behaves.</summary>
/// <param name="LoadingTime">Seconds of game time before a load answers.</param>
/// <param name="DisplayTime">Seconds of real time that an ad lasts.</param>
/// <param name="AdSuccess">Whether an ad closes without error.</param>
public readonly record struct EditorConfig(
    bool RewardedAvailable, bool InterstitialAvailable, float LoadingTime, float DisplayTime, bool AdSuccess);

/// <summary>The app keys of the ad mediation SDK.</summary>
public readonly record struct IronSourceConfig(string? IOSAppKey, string? AndroidAppKey);

/// <summary>The ad units of a network that has no provider in this program, by kind of device.</summary>
public readonly record struct MoPubConfig(
    MoPubConfigPlateform? IPhone,
    MoPubConfigPlateform? IPad,
    MoPubConfigPlateform? AndroidPhone,
    MoPubConfigPlateform? AndroidTablet);

/// <summary>The ad units of one kind of device.</summary>
public sealed record MoPubConfigPlateform(
    bool IsActive = false,
    string RewardedId = "REWARDED_ID",
    string InterstitialId = "INTER_ID",
    string BannerId = "BANNER_ID",
    string FyberSpotId = "");
