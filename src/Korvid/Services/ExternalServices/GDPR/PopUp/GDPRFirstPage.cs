using Engine.UI;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>The page of a first launch: a player who is old enough and has read it can accept everything.</summary>
public sealed class GDPRFirstPage : GDPRConsentPage
{
    public Button AcceptButton = null!;

    public override void Show()
    {
        base.Show();
        AcceptButton.Interactable = true;
        foreach (var toggle in (ToggleButton[])[YearOldToggle, AgreeToggle])
        {
            toggle.SetStatus(true);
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

    private void OnToggled(bool isOn) => ChangedToggle();
}
