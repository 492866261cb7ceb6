/*
 * Starts analytics and monetization, and offers one method for each button of the page. The square
 * and the menu are switched here by activating their objects, while the full-screen video goes
 * through CrossPromotionController and the ordinary ad through the facade.
 */
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.MetaGame.CrossPromotion;
using Korvid.Services.Monetization;

/// <summary>Shows each format of cross-promotion, and an ordinary interstitial to compare.</summary>
public sealed class InitVideoPlayer : Behaviour
{
    /// <summary>
    /// Has to be set before ShowSquare first runs, since that method uses it unchecked.
    /// </summary>
    public SceneObject menu = null!;
    public required SceneObject crossPromoSquare;
    public required SceneObject crossPromoBanner;

    public void GetCrossPromoInterstitial() => CrossPromotionController.GetInterstitial().Done();

    public void GetInterstitial() =>
        MonetizationManager.Instance.DisplayInterstitial("test scene").Then(shown => Log.Info("Inter Done : " + shown));

    public void GetSquare() => ShowSquare(true);

    public void HideCrossPromoSquare() => ShowSquare(false);

    public void ShowHideBanner() => crossPromoBanner.SetActive(!crossPromoBanner.IsActiveInHierarchy);

    public void RefreshCrossPromoData()
    {
        // Without a manager, or without formats, the loop has nothing to go through and the call
        // does nothing.
        foreach (var format in CrossPromotionManager.Instance?.preloadFormats ?? [])
            CrossPromotionController.GetCrossPromos(format, forceReset: true).Done();
    }

    protected override void OnStart()
    {
        AnalyticsCenter.Init();
        AnalyticsCenter.SendGamePlayEvent("test");
        MonetizationManager.Instance.Init().Done();
    }

    /// <summary>
    /// Menu and square exclude each other: showing one hides the other.
    /// </summary>
    private void ShowSquare(bool isShown)
    {
        menu.SetActive(!isShown);
        crossPromoSquare.SetActive(isShown);
    }
}
