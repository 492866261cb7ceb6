using Korvid.Services.ExternalServices.GDPR;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

/// <summary>The page on which ads and analytics are accepted or refused one by one.</summary>
public sealed class GDPRChooseConsentPage : GDPRConsentPage
{
    /// <summary>Hidden at a first launch, when there is no way out but to answer.</summary>
    public SceneObject BackButton = null!;

    public override STATE Init(KorvidGDPRPopUp popupManager)
    {
        BackButton.SetActive(!GDPRManager.Instance.IsGDPRNeeded);
        return base.Init(popupManager);
    }

    public override void MainClick()
    {
        Answer(true, YearOldToggle, AgreeToggle);
        Answer(AdsToggle.IsEnabled, AdsToggle);
        Answer(AnalyticsToggle.IsEnabled, AnalyticsToggle);
        if (!AdsToggle.IsEnabled || !AnalyticsToggle.IsEnabled)
        {
            PopupManager.SwitchPage(STATE.SURE);
            return;
        }

        BackButton.SetActive(true);
        base.MainClick();
    }
}
