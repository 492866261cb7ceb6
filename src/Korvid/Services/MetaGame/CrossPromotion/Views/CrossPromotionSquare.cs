using Engine.UI;
using Korvid.Services.MetaGame.CrossPromotion;

namespace System.Collections.Generic;

/// <summary>A view with a frame and the app's name, which appear only once there is something to show.</summary>
public class CrossPromotionSquare : CrossPromotionMediasView
{
    public SceneObject? whiteContainer;
    public Engine.UI.Text? gameTitle;
    public Image? shadow;

    /// <summary>Shown for the square video only, as is <see cref="korvidLogoBackground"/>.</summary>
    public SceneObject? adIcon;

    public SceneObject? korvidLogoBackground;

    protected override void BeforeLoadingCrossPromo() => ShowFrame(false);

    protected override void AfterCrossPromoIsLoaded()
    {
        gameTitle?.Content = PromotedApplication?.Name ?? "";
        ShowFrame(true);
    }

    private void ShowFrame(bool isShown)
    {
        gameTitle?.Enabled = isShown;
        whiteContainer?.SetActive(isShown);
        shadow?.Enabled = isShown;

        var isBranded = isShown && crossPromoFormat == CROSSPROMOTION_FORMAT.VIDEO_SQUARE_404_434;
        adIcon?.SetActive(isBranded);
        korvidLogoBackground?.SetActive(isBranded);
    }
}
