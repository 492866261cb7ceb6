namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>A page whose main button gives the four answers. Each toggle names the target of one.</summary>
public abstract class GDPRConsentPage : GDPRPopUpPage
{
    public ToggleButton YearOldToggle = null!;
    public ToggleButton AgreeToggle = null!;
    public ToggleButton AdsToggle = null!;
    public ToggleButton AnalyticsToggle = null!;

    protected void AcceptAll() => Answer(true, YearOldToggle, AgreeToggle, AdsToggle, AnalyticsToggle);
}
