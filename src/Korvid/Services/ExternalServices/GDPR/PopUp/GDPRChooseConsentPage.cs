using Korvid.Services.ExternalServices.GDPR;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

/// <summary>The page on which ads and analytics are accepted or refused one by one.</summary>
public sealed class GDPRChooseConsentPage : GDPRConsentPage
{
    /// <summary>
    /// Hidden while the question of a first launch is open, when there is no way out but to answer: hiding the pop-up
    /// then would leave start-up waiting.
    /// </summary>
    public SceneObject BackButton = null!;

    public override void Show()
    {
        // Before the page opens, so that what opens with it sees whether there is a way out.
        BackButton.SetActive(!GDPRManager.Instance.IsAskingAtStartUp);
        base.Show();
    }

    public override void MainClick()
    {
        AnswerAsTicked();
        if (!AdsToggle.IsEnabled || !AnalyticsToggle.IsEnabled)
        {
            PopupManager.SwitchPage(STATE.SURE);
            return;
        }

        base.MainClick();
    }
}
