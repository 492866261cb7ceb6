namespace Korvid.Services.Monetization;

/// <summary>How the simulated provider behaves.</summary>
public record struct EditorConfig
{
    public bool rewardedAvailable;

    public bool interstitialAvailable;

    /// <summary>Seconds of game time before a load answers.</summary>
    public float loadingTime;

    /// <summary>Seconds of real time that an ad lasts.</summary>
    public float displayTime;

    /// <summary>Whether an ad closes without error.</summary>
    public bool adFinishesWithSuccess;

    public readonly bool RewardedAvailable => rewardedAvailable;

    public readonly bool InterstitialAvailable => interstitialAvailable;

    public readonly float LoadingTime => loadingTime;

    public readonly float DisplayTime => displayTime;

    public readonly bool AdSuccess => adFinishesWithSuccess;
}

/// <summary>The app keys of the ad mediation SDK.</summary>
public record struct IronSourceConfig
{
    public string? iOSAppKey;

    public string? androidAppKey;

    public readonly string? IOSAppKey => iOSAppKey;

    public readonly string? AndroidAppKey => androidAppKey;
}

/// <summary>The ad units of a network that has no provider in this program, by kind of device.</summary>
public record struct MoPubConfig
{
    public MoPubConfigPlateform? iPhone;

    public MoPubConfigPlateform? iPad;

    public MoPubConfigPlateform? androidPhone;

    public MoPubConfigPlateform? androidTablet;

    public readonly MoPubConfigPlateform? IPhone => iPhone;

    public readonly MoPubConfigPlateform? IPad => iPad;

    public readonly MoPubConfigPlateform? AndroidPhone => androidPhone;

    public readonly MoPubConfigPlateform? AndroidTablet => androidTablet;
}

/// <summary>The ad units of one kind of device.</summary>
public sealed record MoPubConfigPlateform
{
    public bool isActive;

    public string rewardedId = "REWARDED_ID";

    public string interstitialId = "INTER_ID";

    public string bannerId = "BANNER_ID";

    public string fyberSpotId = "";

    public bool IsActive => isActive;

    public string RewardedId => rewardedId;

    public string InterstitialId => interstitialId;

    public string BannerId => bannerId;

    public string FyberSpotId => fyberSpotId;
}
