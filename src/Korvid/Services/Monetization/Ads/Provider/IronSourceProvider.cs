/*
 * Forwards the ads manager's requests to the mediation SDK and turns the SDK's notifications into
 * the provider's events. Init subscribes to the SDK; from then on a notification is queued through
 * MainThreadExecutor and reaches Handle, which picks the event by its stage. The reward is the one
 * state kept between notifications: DisplayRewarded clears it, RewardEarned sets it and
 * RewardedClosed reads it.
 */
using Korvid.Platform;
using Korvid.Services.Monetization.Ads.Event;
using Korvid.Tools.Engine;

namespace Korvid.Services.Monetization.Ads.Provider;

/// <summary>Drives the ad mediation SDK, and brings its notifications to the main thread.</summary>
public sealed class IronSourceProvider : IAdsProvider
{
    private bool _wasRewarded;

    public override event AdsDelegate.ProviderInitialized? ProviderInitialized;
    public override event AdsDelegate.InterstitialLoaded? InterstitialLoaded;
    public override event AdsDelegate.InterstitialStarted? InterstitialStarted;
    public override event AdsDelegate.InterstitialClosed? InterstitialClosed;
    public override event AdsDelegate.RewardedLoaded? RewardedLoaded;
    public override event AdsDelegate.RewardedStarted? RewardedStarted;
    public override event AdsDelegate.RewardedClosed? RewardedClosed;
    public override event AdsDelegate.BannerLoaded? BannerLoaded;
    public override event AdsDelegate.BannerShown? BannerShown;
    public override event AdsDelegate.BannerHidden? BannerHidden;

    public override string Name => "IRONSOURCE";

    private static IAdMediation Sdk => Runtime.Current.Services.Get<IAdMediation>();

    private static AdsConfig Settings => MonetizationConfig.Instance.Ads;

    public override void Init(AdsManager managerInstance)
    {
        // A null or empty Android key ends the start-up here with false, before Init touches the
        // SDK, so a caller waiting for ProviderInitialized still gets its answer.
        if (Settings.IronsourceConfig.AndroidAppKey is not { Length: > 0 } appKey)
        {
            ProviderInitialized?.Invoke(false);
            return;
        }

        // The executor can only be made on the main thread, and the first notification may come from another.
        MainThreadExecutor.initMainThread(true);
        SceneObject.Spawn("IronSourceEvents").With(Sdk.CreateReceiver()).KeepAcrossScenes();
        // Subscribed before Sdk.Init, so that a notification raised during the SDK's start-up is
        // not missed. A second call to Init would subscribe again.
        Sdk.Notified += notification => MainThreadExecutor.ExecuteInUpdate(() => Handle(notification));
        Sdk.ValidateIntegration();
        Sdk.Init(appKey);
        Sdk.TrackNetworkState();
        // Raised as soon as the calls above return, without waiting for a notification, so true
        // does not mean that an ad is loaded.
        ProviderInitialized?.Invoke(true);
    }

    public override void SetUserConsent(bool consent) => Sdk.SetConsent(consent);

    public override void LoadInterstitial() => Sdk.LoadInterstitial();

    public override void LoadRewarded()
    {
        // Requests no load: a video that is already available is reported at once, inside the
        // call; otherwise the answer is left to a later RewardedAvailable or RewardedUnavailable
        // notification.
        if (Sdk.IsRewardedVideoAvailable)
            RewardedLoaded?.Invoke(null);
    }

    public override void LoadBanner() =>
        Sdk.LoadBanner(Settings.BannerPosition == BannerPosition.TOP ? BannerEdge.Top : BannerEdge.Bottom);

    public override void DisplayInterstitial() => Sdk.ShowInterstitial();

    public override void DisplayRewarded()
    {
        // Cleared before the show, or the reward of an earlier video would let this one close as
        // watched.
        _wasRewarded = false;
        Sdk.ShowRewardedVideo();
    }

    public override void DisplayBanner() => Sdk.DisplayBanner();

    public override void HideBanner() => Sdk.HideBanner();

    private void Handle(AdNotification notification)
    {
        var (stage, error) = notification;

        // An empty error means success, so a failure that comes without a reason must be given one.
        if (string.IsNullOrEmpty(error) && notification.IsFailure)
            error = stage.ToString();

        switch (stage)
        {
            case AdStage.RewardedAvailable or AdStage.RewardedUnavailable:
                RewardedLoaded?.Invoke(stage == AdStage.RewardedAvailable ? null : "NO REWARDED FETCHED");
                break;
            case AdStage.RewardedStarted:
                RewardedStarted?.Invoke();
                break;
            // Raises no event: the reward is only remembered until RewardedClosed, which then
            // passes null instead of "NO REWARD".
            case AdStage.RewardEarned:
                _wasRewarded = true;
                break;
            case AdStage.RewardedClosed:
                RewardedClosed?.Invoke(_wasRewarded ? null : "NO REWARD");
                break;
            // A video that could not be shown also ends in RewardedClosed, so a display waiting
            // for its end is released. A failure without a reason arrives here as
            // "RewardedShowFailed".
            case AdStage.RewardedShowFailed:
                RewardedClosed?.Invoke(error);
                break;
            case AdStage.InterstitialReady or AdStage.InterstitialLoadFailed:
                InterstitialLoaded?.Invoke(error);
                break;
            case AdStage.InterstitialShowSucceeded:
                InterstitialStarted?.Invoke();
                break;
            case AdStage.InterstitialClosed or AdStage.InterstitialShowFailed:
                InterstitialClosed?.Invoke(error);
                break;
            case AdStage.BannerLoaded or AdStage.BannerLoadFailed:
                BannerLoaded?.Invoke(error);
                break;
            case AdStage.BannerPresented:
                BannerShown?.Invoke();
                break;
            case AdStage.BannerDismissed:
                BannerHidden?.Invoke(null);
                break;
        }
    }
}
