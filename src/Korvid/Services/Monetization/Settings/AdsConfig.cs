namespace Korvid.Services.Monetization;

/// <summary>The ads section of <see cref="MonetizationConfig"/>.</summary>
public sealed record AdsConfig
{
    /// <summary>Real seconds from the last ad, or from the start of the run, to a conditional interstitial.</summary>
    public int MinimumTime { get; init; } = 30;

    /// <summary>Cloned while a display waits for its ad.</summary>
    public SceneObject? LoadingScreenPrototype { get; init; }

    public BannerPosition BannerPosition { get; init; } = BannerPosition.BOTTOM;

    public string? AdMobIOSId { get; init; }

    public string? AdMobAndroidId { get; init; }

    public PreloadingType RewardedPreloadingType { get; init; } = PreloadingType.PRELOADING_AND_WAITING;

    public PreloadingType InterstitialPreloadingType { get; init; } = PreloadingType.PRELOADING_AND_WAITING;

    /// <summary>Stops game time while an ad of any type, a banner too, is displayed.</summary>
    public bool PauseGameDuringAd { get; init; }

    public EditorConfig EditorConfig { get; init; }

    public IronSourceConfig IronsourceConfig { get; init; } = new("", "");
}

/// <summary>Where the banner is placed.</summary>
public enum BannerPosition
{
    BOTTOM = 0,
    TOP = 1,
}

/// <summary>Whether a type of ad is loaded at start-up, and whether the start-up waits for the answer.</summary>
public enum PreloadingType
{
    NO_PRELOADING = 0,
    PRELOADING_AND_WAITING = 1,
    PRELOADING = 2,
}
