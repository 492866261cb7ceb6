namespace Korvid.Platform;

/// <summary>
/// The ad mediation SDK. Calls are made on the main thread; answers come through <see cref="Notified"/>.
/// </summary>
public interface IAdMediation
{
    /// <summary>May be raised on a thread of the SDK's own.</summary>
    event Action<AdNotification>? Notified;

    /// <summary>The SDK loads rewarded videos by itself, and notifies when this changes.</summary>
    bool IsRewardedVideoAvailable { get; }

    /// <summary>The SDK's foothold in the scene, which must be on a lasting object before <see cref="Init"/>.</summary>
    Component CreateReceiver();

    /// <summary>Has the SDK write to the log what it thinks of its set-up.</summary>
    void ValidateIntegration();

    void Init(string appKey);

    /// <summary>Has the SDK follow the device's connection from now on.</summary>
    void TrackNetworkState();

    void SetConsent(bool consent);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    /// <summary>Loads a banner of the standard size, which shows as soon as it has loaded.</summary>
    void LoadBanner(BannerEdge edge);

    void DisplayBanner();

    void HideBanner();
}

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum BannerEdge
{
    Bottom,
    Top,
}
