using Engine.UI;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>
/// A view that needs no manager: it draws one app when first enabled, and a click opens that app's link.
/// </summary>
public abstract class CrossPromotionBehaviour : Component
{
    public CROSSPROMOTION_FORMAT adsFormat;
    public required Image Image;
    public required Button Button;

    /// <summary>The share of the screen's width that the ad may take.</summary>
    public float widthScale = 0.8f;

    /// <summary>The share of the screen's height that the ad may take.</summary>
    public float heightScale = 0.8f;

    private CrossPromotionModel? _promotion;
    private bool alreadyEnabled;

    /// <summary>After a successful draw it stays true until the concrete view clears it.</summary>
    public bool IsLoading { get; protected set; }

    /// <summary>Makes a rectangle as large as it may be, in the proportions of the drawn app's creatives.</summary>
    public void ResizeElement(UiRect rect)
    {
        if (_promotion?.FormatConfig is not { Width: > 0, Height: > 0 } config)
            return;

        var factor = MathF.Min(widthScale * Screen.Width / config.Width, heightScale * Screen.Height / config.Height);
        rect.Size = new Vector2(config.Width, config.Height) * factor;
    }

    public virtual void OnClickAds() => _promotion?.FollowClickLink("CROSSPROMO_CLICKED");

    protected override void OnEnable()
    {
        if (alreadyEnabled)
            return;

        alreadyEnabled = true;
        Image.Enabled = Button.Enabled = false;
        BeforeLoading();
        IsLoading = true;
        CrossPromotionController.GetRandomCrossPromo(adsFormat)
            .Then(app => DisplayAds(_promotion = app))
            .CatchInMainThread(error =>
            {
                CaskelLog.LogWarning(LogSource.CrossPromotion, error?.Message);
                FailedPromotion();
                IsLoading = false;
            });
    }

    protected virtual void BeforeLoading()
    {
    }

    protected virtual void FailedPromotion()
    {
    }

    protected abstract void DisplayAds(CrossPromotionModel promotion);
}
