using Korvid.Services.Monetization;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>Shows our own consent pop-up, which it clones from the settings when it is first needed.</summary>
public sealed class KorvidGDPRProvider : IPopUpProvider
{
    private KorvidGDPRPopUp? _popupInstance;

    public event GDPRPopUpShownDelegate? OnPopUpShown;
    public event GDPROnPopUpClosedDelegate? OnPopUpClosed;
    public event GDPRProviderConsentChangedDelegate? OnProviderChangedConsent;

    /// <summary>What the pop-up shows. All but the last two have a page.</summary>
    public enum STATE
    {
        FIRST_OPEN = 0,
        FIRST_OPEN_SURE = 1,
        CONSENT_CHOICE = 2,
        SURE = 3,
        SURE_SURE = 4,
        NOTIFICATION = 5,

        /// <summary>Closed, which the consent service hears of.</summary>
        NONE = 6,

        /// <summary>Hidden, which nobody hears of.</summary>
        ANYTHING = 7,
    }

    public string Name => "KORVID";

    public void ShowInitPopUp(string location) => Show(STATE.FIRST_OPEN, location, isForced: false);

    public void ReShowPopUp(string location) => Show(STATE.CONSENT_CHOICE, location, isForced: true);

    public void ShowNotification() => TestShow().SwitchPage(STATE.NOTIFICATION);

    /// <summary>The pop-up, which is made if it is missing.</summary>
    public KorvidGDPRPopUp TestShow()
    {
        if (Component.Exists(_popupInstance))
            return _popupInstance;

        _popupInstance = MonetizationConfig.Instance.Gdpr.PopUpPrototype?.Clone()
            ?? throw new InvalidOperationException("The monetization settings have no consent pop-up.");
        _popupInstance.SceneObject.KeepAcrossScenes();
        _popupInstance.Init();
        _popupInstance.OnPopUpClosed += () => OnPopUpClosed?.Invoke();
        _popupInstance.OnProviderChangedConsent += (key, type) => OnProviderChangedConsent?.Invoke(key, type);
        return _popupInstance;
    }

    private void Show(STATE page, string location, bool isForced)
    {
        var popUp = TestShow();
        OnPopUpShown?.Invoke(location, isForced, Name);
        popUp.SwitchPage(page);
    }
}
