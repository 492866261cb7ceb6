namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>A page whose main button gives the four answers. Each toggle names the target of one.</summary>
public abstract class GDPRConsentPage : GDPRPopUpPage
{
    public ToggleButton YearOldToggle = null!;
    public ToggleButton AgreeToggle = null!;
    public ToggleButton AdsToggle = null!;
    public ToggleButton AnalyticsToggle = null!;

    private ToggleButton[] Toggles => [YearOldToggle, AgreeToggle, AdsToggle, AnalyticsToggle];

    protected void AcceptAll() => Answer(true, Toggles);

    /// <summary>Gives each answer as its toggle stands.</summary>
    protected void AnswerAsTicked()
    {
        foreach (var toggle in Toggles)
            Answer(toggle.IsEnabled, toggle);
    }
}
