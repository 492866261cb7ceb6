using Korvid.Platform;

namespace StandIns.Ads;

/// <summary>
/// Stands in for the ad mediation SDK, with cards that say they are placeholders. All its delays are real time on the
/// run's own clock, so they pass while the game is paused and repeat exactly on a manual one.
/// </summary>
public sealed class PlaceholderAdNetwork : IAdMediation
{
    /// <summary>Seconds that any load takes.</summary>
    public const float LoadTime = 0.25f;

    /// <summary>Seconds between tries at a rewarded video while there is none.</summary>
    private const float RefillTime = 5;

    private Receiver? receiver;
    private SceneObject? banner;
    private bool isInitialised;
    private bool hasInterstitial;
    private int interstitialsShown;

    public event Action<AdNotification>? Notified;

    public AdFault Fault { get; set; }

    /// <summary>What the SDK was told of the player's consent; null until then.</summary>
    public bool? Consent { get; private set; }

    public bool IsRewardedVideoAvailable { get; private set; }

    /// <summary>The interstitial or rewarded video on screen.</summary>
    public AdCard? Card { get; private set; }

    private string? LoadError => Fault switch
    {
        AdFault.NoFill => "No ads to show",
        AdFault.FailedLoad => "The ad server did not answer",
        _ => null,
    };

    public Component CreateReceiver() => receiver = new Receiver();

    public void ValidateIntegration() =>
        Log.Info("The ad network is a placeholder: it loads and sends nothing.", "ads");

    public void Init(string appKey)
    {
        isInitialised = true;
        Start(FetchRewarded());
    }

    /// <summary>Placeholders need no connection, so there is nothing to follow.</summary>
    public void TrackNetworkState()
    {
    }

    public void SetConsent(bool consent) => Consent = consent;

    public void LoadInterstitial() =>
        Start(Load(AdStage.InterstitialReady, AdStage.InterstitialLoadFailed, () => hasInterstitial = true));

    public void ShowInterstitial() => Start(PlayInterstitial());

    public void ShowRewardedVideo() => Start(PlayRewarded());

    public void LoadBanner(BannerEdge edge) => Start(Load(AdStage.BannerLoaded, AdStage.BannerLoadFailed, () =>
    {
        banner?.DestroyNow();
        banner = AdScreens.Banner(edge, HideBanner);
        banner.SetActive(false);
        banner.KeepAcrossScenes();
        DisplayBanner();
    }));

    public void DisplayBanner() => SetBannerShown(true, AdStage.BannerPresented);

    public void HideBanner() => SetBannerShown(false, AdStage.BannerDismissed);

    private void SetBannerShown(bool isShown, AdStage stage)
    {
        if (banner is null || banner.IsActive == isShown)
            return;

        banner.SetActive(isShown);
        Notify(stage);
    }

    private void Start(IEnumerable<Wait> work)
    {
        if (isInitialised)
            receiver?.StartRoutine(work);
    }

    private IEnumerable<Wait> Load(AdStage loaded, AdStage failed, Action keep)
    {
        yield return Wait.RealSeconds(LoadTime);
        if (Fault == AdFault.Silence)
            yield break;

        Notify(LoadError is null ? loaded : failed, LoadError);
        if (LoadError is null)
            keep();
    }

    private IEnumerable<Wait> FetchRewarded()
    {
        yield return Wait.RealSeconds(LoadTime);
        if (LoadError is not null)
            Notify(AdStage.RewardedUnavailable);
        while (LoadError is not null || Fault == AdFault.Silence)
            yield return Wait.RealSeconds(RefillTime);

        IsRewardedVideoAvailable = true;
        Notify(AdStage.RewardedAvailable);
    }

    private IEnumerable<Wait> PlayInterstitial()
    {
        var error = ShowError(hasInterstitial);
        hasInterstitial = false;
        if (error is not null)
        {
            Notify(AdStage.InterstitialShowFailed, error);
            yield break;
        }

        var card = Open(AdScreens.Interstitial(interstitialsShown++));
        Notify(AdStage.InterstitialOpened);
        Notify(AdStage.InterstitialShowSucceeded);
        yield return Wait.Until(() => card.IsDestroyed);
        Card = null;
        Notify(AdStage.InterstitialClosed);
    }

    private IEnumerable<Wait> PlayRewarded()
    {
        var hadVideo = IsRewardedVideoAvailable;
        IsRewardedVideoAvailable = false;
        if (ShowError(hadVideo) is { } error)
        {
            Notify(AdStage.RewardedShowFailed, error);
        }
        else
        {
            var card = Open(AdScreens.Rewarded());
            Notify(AdStage.RewardedOpened);
            Notify(AdStage.RewardedStarted);
            yield return Wait.Until(() => card.IsDestroyed);
            Card = null;
            Notify(AdStage.RewardedEnded);
            if (card.IsWatched)
                Notify(AdStage.RewardEarned);
            Notify(AdStage.RewardedClosed);
        }

        if (hadVideo)
            Start(FetchRewarded());
    }

    private string? ShowError(bool isLoaded) =>
        !isLoaded ? "No ad is loaded"
        : Card is not null ? "Another ad is on screen"
        : Fault == AdFault.FailedShow ? "The ad could not be opened"
        : Fault == AdFault.UnexplainedShow ? ""
        : null;

    private AdCard Open(AdCard card)
    {
        card.SceneObject.KeepAcrossScenes();
        return Card = card;
    }

    /// <summary>
    /// Notifies on a thread of its own, as a real SDK does. The frame waits for that thread, so that a notification
    /// falls in the same frame however busy the machine is.
    /// </summary>
    private void Notify(AdStage stage, string? error = null)
    {
        var thread = new Thread(() => Runtime.Current.Log.Guard(
            new AdNotification(stage, error), notification => Notified?.Invoke(notification)));
        thread.Start();
        thread.Join();
    }

    /// <summary>Runs the network's routines.</summary>
    private sealed class Receiver : Behaviour;
}
