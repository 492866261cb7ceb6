using Korvid.Platform;
using Korvid.Tools.NET;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The presenter of one creative: it shows and hides it, and follows a click to the store.</summary>
public abstract class ICrossPromotionUIManager
{
    public abstract Promise<CrossPromotionModel> ShowCrossPromo(string crossPromoId);

    public abstract void HideCrossPromo();

    /// <param name="resumeOverlay">When given, it is shown and the game stays paused until the view resumes it.</param>
    public void ClickGoToStore(CrossPromotionModel promotedApplication, string creativeId, SceneObject? resumeOverlay)
    {
        if (resumeOverlay is not null)
        {
            resumeOverlay.SetActive(true);
            Time.Scale = 0;
        }

        if (promotedApplication.ClickTrackingLinks?.GetURL(promotedApplication.AdsFormat, creativeId) is { } click)
            WebRequest.GetRequest(click);
        Runtime.Current.Services.Get<IStorePageOpener>().Open(promotedApplication.AndroidAppId);
    }
}
