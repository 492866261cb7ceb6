using Engine.UI;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>Shows the current promotion of one format for as long as it is enabled.</summary>
public abstract class CrossPromotionMediasView : Component
{
    public CROSSPROMOTION_FORMAT crossPromoFormat;

    /// <summary>Shows the manager's texture.</summary>
    public RawImage? videoContainer;

    public Image? image;

    /// <summary>Shown over the paused game while the player is at the store.</summary>
    public SceneObject? resumeOverlay;

    /// <summary>The placement that is reported with each show.</summary>
    public string? location;

    private string _crossPromoId = "";

    /// <summary>The app that was shown last.</summary>
    public CrossPromotionModel? PromotedApplication { get; private set; }

    public void SetLocation(string? location) => this.location = location;

    /// <summary>Gives the view's rectangle the size of its format; for content to call as it builds the view.</summary>
    public void FitToFormat() =>
        UiRect.Of(SceneObject).Size = CrossPromotionController.crossPromotionAdsFormat[crossPromoFormat].size;

    public void GoToStore()
    {
        if (PromotedApplication is not null)
            CrossPromotionManager.Instance?.ClickGoToStore(PromotedApplication, _crossPromoId, resumeOverlay);
    }

    public void ClickToResume()
    {
        if (resumeOverlay is null)
        {
            CaskelLog.LogWarning(
                LogSource.CrossPromotion, "Need to defined a resumeOverlay in the CrossPromotionMediasView script");
            return;
        }

        Time.Scale = 1;
        resumeOverlay.SetActive(false);
    }

    protected override void OnEnable()
    {
        videoContainer?.Enabled = false;
        image?.Enabled = false;
        if (CrossPromotionManager.Instance is not { } manager)
            return;

        BeforeLoadingCrossPromo();
        manager.CheckAndShowCrossPromo(crossPromoFormat, location)
            .Then(Reveal)
            .Catch(error => CaskelLog.LogWarning(LogSource.CrossPromotion, error?.Message));
    }

    protected override void OnDisable()
    {
        if (PromotedApplication is not null && !Runtime.Current.IsQuitting)
            CrossPromotionManager.Instance?.HideCrossPromo(_crossPromoId);
    }

    protected virtual void BeforeLoadingCrossPromo()
    {
    }

    protected virtual void AfterCrossPromoIsLoaded()
    {
    }

    private void Reveal(CrossPromotionModel app)
    {
        PromotedApplication = app;
        _crossPromoId = app.LoadedCrossPromoId!;
        if (app.FormatConfig is { IsVideo: true } && videoContainer is not null)
        {
            videoContainer.Enabled = true;
        }
        else if (image is not null)
        {
            if (app.Creatives is not { Count: > 0 })
                return;
            image.Enabled = true;
        }

        AfterCrossPromoIsLoaded();
    }
}
