using Korvid.Services.ExternalServices.Ads;
using Korvid.Services.Monetization.Ads.Event;
using Korvid.Services.Monetization.Ads.Provider;
using Korvid.Tools.Class;

namespace Korvid.Services.Monetization.AdType;

/// <summary>Loads and displays one type of ad over a provider: one load and one display at a time.</summary>
public sealed partial class AdTypeMechanism
{
    private const float FirstRetryDelay = 0.5f;
    private const float RetryDelayFactor = 2;
    private const int MostAttempts = 5;

    private readonly AD_TYPE _selfType;
    private readonly IAdsProvider _providerInstance;
    private readonly LoadingDelegate? _loadingPointer;
    private readonly DisplayDelegate? _displayPointer;
    private readonly CloseDelegate? _closePointer;
    private readonly ExponentialBackOff _loadingBackOff;
    private Promise<bool>? _loadingAd;
    private bool _isAdReady;
    private bool _isInBackoff;

    public AdTypeMechanism(AD_TYPE type, IAdsProvider provider)
    {
        _selfType = type;
        _providerInstance = provider;
        _loadingBackOff = new ExponentialBackOff(Retry, FirstRetryDelay, RetryDelayFactor, MostAttempts);
        switch (type)
        {
            case AD_TYPE.REWARDED:
                _loadingPointer = provider.LoadRewarded;
                _displayPointer = provider.DisplayRewarded;
                provider.RewardedLoaded += OnAdLoaded;
                provider.RewardedStarted += OnAdShown;
                provider.RewardedClosed += OnAdClosed;
                break;
            case AD_TYPE.INTERSTITIAL:
                _loadingPointer = provider.LoadInterstitial;
                _displayPointer = provider.DisplayInterstitial;
                provider.InterstitialLoaded += OnAdLoaded;
                provider.InterstitialStarted += OnAdShown;
                provider.InterstitialClosed += OnAdClosed;
                break;
            case AD_TYPE.BANNER:
                _loadingPointer = provider.LoadBanner;
                _displayPointer = DisplayBanner;
                _closePointer = HideBanner;
                provider.BannerLoaded += OnAdLoaded;
                provider.BannerShown += OnAdShown;
                provider.BannerHidden += OnAdClosed;
                break;
        }
    }

    private delegate void LoadingDelegate();

    private delegate void DisplayDelegate();

    private delegate void CloseDelegate();

    /// <summary>Raised before the mechanism acts on the provider's notification, as are the other two.</summary>
    public event AdsDelegate.AdLoaded? Loaded;

    public event AdsDelegate.AdShown? Shown;

    public event AdsDelegate.AdClosed? Closed;

    public AD_TYPE Type => _selfType;

    /// <summary>An ad is loaded and has not been displayed yet.</summary>
    public bool IsAdReady => _isAdReady;

    /// <summary>
    /// Resolves with the outcome of the first attempt. A retry that succeeds later only readies the ad.
    /// </summary>
    public Promise<bool> LoadAd()
    {
        if (_isAdReady)
            return Promise.Resolved(true);
        if (_loadingAd is { IsPending: true })
            return _loadingAd;

        AdsEvents.Request(Type);
        _loadingBackOff.Reset();
        _isInBackoff = false;
        var load = _loadingAd = new Promise<bool>();
        _loadingPointer?.Invoke();
        return load;
    }

    /// <summary>The mechanism must go on, whatever those who wait for the promise do.</summary>
    private static void Settle(Promise<bool>? promise, bool result, string errorPrefix)
    {
        try
        {
            promise?.TryResolve(result);
        }
        catch (Exception exception)
        {
            Log.Error(errorPrefix + exception);
        }
    }

    private void Retry(int attempt)
    {
        AdsEvents.Retry(Type, attempt);
        _isInBackoff = true;
        _loadingPointer?.Invoke();
    }

    private void OnAdLoaded(string? error)
    {
        Loaded?.Invoke(error);
        var isLoaded = _isAdReady = string.IsNullOrEmpty(error);

        // A display that was waiting starts in here and takes the ad, so the field no longer tells the outcome.
        Settle(_loadingAd, isLoaded, "Ad Type Loading :");
        if (isLoaded)
        {
            if (!_isInBackoff)
                AdsEvents.SucceededLoading(Type);
            _loadingBackOff.Succeded();
        }
        else
        {
            if (!_isInBackoff)
                AdsEvents.FailedLoading(Type, error);
            _loadingBackOff.Failed();
        }
    }

    /// <summary>Unlike the other types, a banner can be displayed again and again.</summary>
    private void DisplayBanner()
    {
        _providerInstance.DisplayBanner();
        _isAdReady = true;
    }

    /// <summary>A banner shows when it has loaded, so one that is still loading is hidden then.</summary>
    private void HideBanner()
    {
        if (_loadingAd is { IsPending: true })
            _loadingAd.Finally(_providerInstance.HideBanner).Done();
        else
            _providerInstance.HideBanner();
    }
}
