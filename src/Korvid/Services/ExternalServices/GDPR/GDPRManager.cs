using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Tools.Class;
using Korvid.Tools.Engine;
using static Korvid.Services.ExternalServices.Analytics.GDPREvents;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>
/// Asks players in Europe for their privacy consent and keeps the answers. Elsewhere all is accepted.
/// </summary>
public sealed class GDPRManager : Singleton<GDPRManager>
{
    public const string CONSENT_CACHE_KEY = "consent_key_cache";

    private static readonly PerRun<Handlers> Run = new(() => new());

    private readonly UserData _userData;
    private readonly Promise _initPromise = new();
    private IPopUpProvider? _provider;

    public GDPRManager()
    {
        ForbidSecondInstance();
        _userData = DataCache.GetOne<UserData>(CONSENT_CACHE_KEY) ?? new UserData();
    }

    public static event GDPRConsentChangedDelegate OnConsentChanged
    {
        add => Run.Value.ConsentChanged += value;
        remove => Run.Value.ConsentChanged -= value;
    }

    public static event GDPRInitializedDelegate OnGDPRInitialized
    {
        add => Run.Value.Initialized += value;
        remove => Run.Value.Initialized -= value;
    }

    /// <summary>Only the handlers that are there when <see cref="Init"/> is first called are ever called.</summary>
    public static event GDPRPopUpShownDelegate OnPopUpShown
    {
        add => Run.Value.PopUpShown += value;
        remove => Run.Value.PopUpShown -= value;
    }

    public static event GDPROnPopUpClosedDelegate OnPopUpClosed
    {
        add => Run.Value.PopUpClosed += value;
        remove => Run.Value.PopUpClosed -= value;
    }

    /// <summary>What the player is asked about. Answers are stored under these names.</summary>
    public enum CONSENT_TARGET
    {
        ANALYTICS = 0,
        ADS = 1,

        /// <summary>The player is old enough to answer.</summary>
        COPPA = 2,

        /// <summary>The player has read what is collected.</summary>
        ALREADY_READ = 3,
    }

    /// <summary>The player is in Europe and has answered nothing yet.</summary>
    public bool IsGDPRNeeded => _userData.IsGDPRNeeded;

    public bool IsGDPRNotFullyAccepted => _userData.NotAllAccepted;

    /// <summary>The question of a first launch is open, and start-up waits for it to close.</summary>
    public bool IsAskingAtStartUp => _provider is not null && _initPromise.IsPending;

    private IPopUpProvider Provider =>
        _provider ?? throw new InvalidOperationException("The consent service has not been started.");

    /// <summary>
    /// Resolves at once, or when the player has been asked and the pop-up closes. It rejects only when the player
    /// cannot be asked at all.
    /// </summary>
    public Promise Init()
    {
        if (_provider is not null)
            return _initPromise;

        DefineProvider();
        Provider.OnPopUpClosed += OnProviderPopUpClosed;
        Provider.OnPopUpShown += Run.Value.PopUpShownHandlers;
        Provider.OnProviderChangedConsent += OnUserConsentChanged;
        OnGDPRInitialized += () => _initPromise.TryResolve();

        try
        {
            if (IsGDPRNeeded)
            {
                Provider.OnPopUpClosed += OnProviderInitPopUpClosed;
                ShowPopUp("Init", force: false);
            }
            else
            {
                FinishInit();
            }
        }
        catch (Exception error)
        {
            // A plug-in that cannot place the device, or settings without a pop-up: nobody can be asked, and the
            // caller hears why, now and at every later call.
            _initPromise.TryReject(error);
        }

        return _initPromise;
    }

    /// <summary>Opens the detailed choices, on a device in Europe.</summary>
    public void ShowPopUp(string location) => ShowPopUp(location, force: true);

    /// <param name="force">True for the detailed choices, false for the page of a first launch.</param>
    public void ShowPopUp(string location, bool force)
    {
        if (!GDPRBridge.Instance.IsInEurope())
            return;

        GDPREvents.PopUpShow(true, location);
        if (force)
            Provider.ReShowPopUp(location);
        else
            Provider.ShowInitPopUp(location);
    }

    public CONSENT_TYPE GetUserConsent(CONSENT_TARGET key) => GetUserConsent(key.ToString());

    public CONSENT_TYPE GetUserConsent(string key) => _userData.GetConsent(key);

    public bool HasConsent(CONSENT_TARGET key) => GetUserConsent(key) == CONSENT_TYPE.ACCEPTED;

    /// <summary>Forgets the stored answers. They still hold for the rest of this run.</summary>
    public void ClearCache() => DataCache.RemoveOne(CONSENT_CACHE_KEY);

    private void DefineProvider() => _provider = new KorvidGDPRProvider();

    private void OnUserConsentChanged(CONSENT_TARGET key, CONSENT_TYPE consentType)
    {
        var old = GetUserConsent(key);
        if (!_userData.SetConsent(key.ToString(), consentType))
            return;

        ConsentChange(key, consentType);
        Run.Value.RaiseConsentChanged(key, old, consentType);
        Save();
    }

    private void OnProviderPopUpClosed()
    {
        CheckIfDisplayNotification();
        Run.Value.RaisePopUpClosed();
    }

    private void OnProviderInitPopUpClosed()
    {
        Provider.OnPopUpClosed -= OnProviderInitPopUpClosed;
        FinishInit();
    }

    private void FinishInit()
    {
        CheckIfDisplayNotification();
        Run.Value.RaiseInitialized();
    }

    private void CheckIfDisplayNotification() => MainThreadExecutor.ExecuteInUpdate(() =>
    {
        if (IsGDPRNotFullyAccepted)
            Provider.ShowNotification();
    });

    private void Save() => DataCache.CacheOne(CONSENT_CACHE_KEY, _userData, keepOnLogout: true);

    /// <summary>One run's handlers of the static events.</summary>
    private sealed class Handlers
    {
        public event GDPRConsentChangedDelegate? ConsentChanged;
        public event GDPRInitializedDelegate? Initialized;
        public event GDPRPopUpShownDelegate? PopUpShown;
        public event GDPROnPopUpClosedDelegate? PopUpClosed;

        public GDPRPopUpShownDelegate? PopUpShownHandlers => PopUpShown;

        public void RaiseConsentChanged(CONSENT_TARGET key, CONSENT_TYPE old, CONSENT_TYPE current) =>
            ConsentChanged?.Invoke(key, old, current);

        public void RaiseInitialized() => Initialized?.Invoke();

        public void RaisePopUpClosed() => PopUpClosed?.Invoke();
    }
}
