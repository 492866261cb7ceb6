/*
 * Runs one display from request to close. DisplayAd starts a ready ad at once, or has WaitForAd
 * hold the request behind a loading screen. The provider's close notification reaches OnAdClosed,
 * which settles _displayAd, and that runs AfterDisplayAd to restore the time scale, clear
 * isOnScreen and ask for the next ad. A timeout and CloseAd settle the same promise, so they go
 * through the same cleanup.
 */
using Korvid.Services.DevTools;
using Korvid.Services.ExternalServices.Ads;

namespace Korvid.Services.Monetization.AdType;

public sealed partial class AdTypeMechanism
{
    /// <summary>Seconds of real time that a display waits for an ad that is not loaded yet.</summary>
    private const float TimeLimit = 2;

    private Promise<bool>? _displayAd;
    private SceneObject? _loadingScreenInstance;
    private string? _oldLocation;
    private bool isOnScreen;

    /// <summary>Null unless this display has paused the game.</summary>
    private float? _oldTimeScale;

    private static AdsConfig Settings => MonetizationConfig.Instance.Ads;

    /// <summary>
    /// Resolves true when the ad was shown and closed without error, and false during another display.
    /// </summary>
    /// <param name="loadingScreen">Waits briefly, behind the loading screen, for an ad that is not loaded yet.</param>
    public Promise<bool> DisplayAd(string? location, bool loadingScreen = true)
    {
        if (_displayAd is { IsPending: true })
            return Promise.Resolved(false);

        _oldLocation = location;
        var load = LoadAd();
        if (!_isAdReady && !loadingScreen)
        {
            AdsEvents.MissedAd(Type, location);
            return Promise.Resolved(false);
        }

        var display = _displayAd = new Promise<bool>();
        // The cleanup is chained before the ad starts, and callers get the chained promise, so
        // they wake only after the time scale is back.
        var finished = display.Then(AfterDisplayAd);
        if (_isAdReady)
            StartDisplayAd();
        else
            WaitForAd(load, display);
        return finished;
    }

    public void CloseAd()
    {
        // Settled first, so a hidden notification that the close sets off finds the outcome
        // already false.
        Settle(_displayAd, false, "Ad Type Close Ad : ");
        _closePointer?.Invoke();
    }

    private void WaitForAd(Promise<bool> load, Promise<bool> display)
    {
        ShowLoadingScreen();
        Sequence.Create().AddRealTimeDelay(TimeLimit).AddAction(OnTimeUp).Run(0);
        load.Then(isLoaded =>
        {
            if (isLoaded && IsWaiting())
                StartDisplayAd();
        }).Done();

        bool IsWaiting() => display.IsPending && !isOnScreen;

        void OnTimeUp()
        {
            if (!IsWaiting())
                return;

            // A retry may have readied the ad after load resolved false; such an ad starts here,
            // when the 2 seconds are up.
            if (_isAdReady)
            {
                StartDisplayAd();
                return;
            }

            AdsEvents.MissedAd(Type, _oldLocation);
            Settle(display, false, "AdType Timeout Sequence : ");
        }
    }

    private void StartDisplayAd()
    {
        // The right side is read first, so a scale of 0.5 is saved before 0 replaces it.
        if (Settings.PauseGameDuringAd)
            (_oldTimeScale, Time.Scale) = (Time.Scale, 0);

        DestroyLoadingScreen();
        isOnScreen = true;
        // Cleared before the provider is called: DisplayBanner sets _isAdReady again, and after a
        // close the stale flag would keep LoadAd from asking for a new ad.
        _loadingAd = null;
        _isAdReady = false;
        AdsEvents.PrintAds(Type, _oldLocation);
        _displayPointer?.Invoke();
    }

    private void AfterDisplayAd(bool result)
    {
        // A display that timed out has paused nothing, so the null leaves the scale as it is.
        Time.Scale = _oldTimeScale ?? Time.Scale;
        _oldTimeScale = null;
        isOnScreen = false;
        DestroyLoadingScreen();
        LoadAd();
        AdsEvents.AdsShown(Type, result, _oldLocation);
    }

    private void OnAdShown() => Shown?.Invoke();

    private void OnAdClosed(string? error)
    {
        Closed?.Invoke(error);
        if (!string.IsNullOrEmpty(error))
            AdsEvents.FailedDisplaying(Type, error);
        Settle(_displayAd, string.IsNullOrEmpty(error), "Ad Type On Ad Closed : ");
    }

    private void ShowLoadingScreen() => _loadingScreenInstance ??= Settings.LoadingScreenPrototype?.Clone();

    private void DestroyLoadingScreen()
    {
        _loadingScreenInstance?.Destroy();
        _loadingScreenInstance = null;
    }
}
