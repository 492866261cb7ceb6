using Engine.UI;
using static Korvid.Services.ExternalServices.Analytics.GDPREvents;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>The page of a first launch: a player who is old enough and has read it can accept everything.</summary>
public sealed class GDPRFirstPage : GDPRConsentPage
{
    public Button AcceptButton = null!;

    /// <summary>
    /// The statements start as they were answered, and ticked where they never were. From then on they stay as the
    /// player leaves them, for other pages give their answers from them too.
    /// </summary>
    public override STATE Init(KorvidGDPRPopUp popupManager)
    {
        foreach (var toggle in Statements)
            toggle.SetStatus(GDPRManager.Instance.GetUserConsent(toggle.id) != CONSENT_TYPE.DENIED);
        return base.Init(popupManager);
    }

    public override void Show()
    {
        base.Show();
        ChangedToggle();
        foreach (var toggle in Statements)
        {
            toggle.OnChangedValue -= OnToggled;
            toggle.OnChangedValue += OnToggled;
        }
    }

    public override void MainClick()
    {
        AcceptAll();
        base.MainClick();
    }

    public void ChangedToggle() => AcceptButton.Interactable = YearOldToggle.IsEnabled && AgreeToggle.IsEnabled;

    private ToggleButton[] Statements => [YearOldToggle, AgreeToggle];

    private void OnToggled(bool isOn) => ChangedToggle();
}
