using Engine.Rendering;
using Engine.UI;
using Korvid.Services.UI.LogConsole;

namespace Samples.DevScenes;

/// <summary>
/// A framed view that also fetches its pictures: the app's icon, and the creative of an image format.
/// </summary>
public sealed class IllustratedPromotion : CrossPromotionSquare
{
    public Image? appIcon;

    protected override void AfterCrossPromoIsLoaded()
    {
        base.AfterCrossPromoIsLoaded();
        var app = PromotedApplication!;
        if (appIcon is not null)
            Load(appIcon, app.GetAppIcon());
        if (image is not null)
            Load(image, app.Creatives![app.LoadedCrossPromoId!.Split('$')[^1]].GetSprite());
    }

    private static void Load(Image target, Promise<Sprite> picture)
    {
        target.Enabled = false;
        // A picture that cannot be had is no fault of the view's, and the view goes without it.
        picture.Then(sprite => { (target.Sprite, target.Enabled) = (sprite, true); })
            .Catch(error => CaskelLog.LogWarning(LogSource.CrossPromotion, $"A picture is missing: {error?.Message}"));
    }
}
