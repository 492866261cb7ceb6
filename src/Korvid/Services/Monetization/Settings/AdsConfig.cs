namespace Korvid.Services.Monetization;

/// <summary>The ads section of <see cref="MonetizationConfig"/>. Content sets the fields; code reads the properties.</summary>
public sealed record AdsConfig
{
    /// <summary>Real seconds from the last ad, or from the start of the run, to a conditional interstitial.</summary>
    public int minimumTime = 30;

    /// <summary>Cloned while a display waits for its ad.</summary>
    public SceneObject? loadingScreenPrototype;

    public BannerPosition bannerPosition = BannerPosition.BOTTOM;

    public string? adMobIOSId;

    public string? adMobAndroidId;

    public PreloadingType rewardedPreloadingType = PreloadingType.PRELOADING_AND_WAITING;

    public PreloadingType interstitialPreloadingType = PreloadingType.PRELOADING_AND_WAITING;

    /// <summary>Stops game time while an ad of any type, a banner too, is displayed.</summary>
    public bool pauseGameDuringAd;

    public EditorConfig editorConfig;

    public IronSourceConfig ironsourceConfig = new() { iOSAppKey = "", androidAppKey = "" };

    public int MinimumTime => minimumTime;

    public SceneObject? LoadingScreenPrototype => loadingScreenPrototype;

    public BannerPosition BannerPosition => bannerPosition;

    public string? AdMobIOSId => adMobIOSId;

    public string? AdMobAndroidId => adMobAndroidId;

    public PreloadingType RewardedPreloadingType => rewardedPreloadingType;

    public PreloadingType InterstitialPreloadingType => interstitialPreloadingType;

    public bool PauseGameDuringAd => pauseGameDuringAd;

    public EditorConfig EditorConfig => editorConfig;

    public IronSourceConfig IronsourceConfig => ironsourceConfig;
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
