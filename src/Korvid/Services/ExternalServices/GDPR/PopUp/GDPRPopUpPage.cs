using static Korvid.Services.ExternalServices.Analytics.GDPREvents;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>A page of the consent pop-up, with two buttons that lead to other states.</summary>
public class GDPRPopUpPage : Component
{
    public bool needBackground = true;
    public STATE PageState;
    public STATE MainClickState;
    public STATE SecondClickState;

    public KorvidGDPRPopUp PopupManager { get; private set; } = null!;

    /// <summary>Returns the state that the page stands for.</summary>
    public virtual STATE Init(KorvidGDPRPopUp popupManager)
    {
        PopupManager = popupManager;
        return PageState;
    }

    public virtual void Show()
    {
        SceneObject.SetActive(true);
        PopupManager.SetBackgroundStatus(needBackground);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void MainClick() => PopupManager.SwitchPage(MainClickState);

    public virtual void SecondaryClick() => PopupManager.SwitchPage(SecondClickState);

    /// <summary>Gives one answer for the target of each toggle, whatever the toggles show.</summary>
    protected void Answer(bool accepts, params ReadOnlySpan<ToggleButton> toggles)
    {
        foreach (var toggle in toggles)
            PopupManager.SetUserConsentValue(toggle.id, accepts ? CONSENT_TYPE.ACCEPTED : CONSENT_TYPE.DENIED);
    }
}
