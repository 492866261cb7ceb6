using Engine.Rendering;
using Engine.UI;
using Korvid.Services.DevTools;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>
/// The root of the scene of the full-screen promotion, which takes the main camera's place while it is up.
/// </summary>
public sealed class SceneCrossPromoInterstitial : ASceneController
{
    public const string SceneName = "CrossPromoInterstitial";

    public required Camera InterstitialCamera;
    public required SceneObject CloseButton;

    /// <summary>Seconds of real time before the close button shows.</summary>
    public float timeAbleToCloseInter;

    /// <summary>Is fitted to the screen's pixels, so its canvas must not scale.</summary>
    public required UiRect adTransform;

    public required CrossPromotionMediasView interstitialView;

    private readonly Promise _adClosed = new();
    private Camera? sceneCamera;

    public CrossPromotionMediasView InterstitialView => interstitialView;

    /// <summary>Resolves when the scene is unloaded, by <see cref="CloseAd"/> or by the loading of another.</summary>
    public Promise AdClosed => _adClosed;

    public override void InitScene()
    {
        sceneCamera = Camera.Main;
        SetActive(sceneCamera, false);
        SetActive(InterstitialCamera, true);
        CloseButton.SetActive(false);
        Sequence.Create().AddRealTimeDelay(timeAbleToCloseInter).AddAction(() => CloseButton.SetActive(true)).Run(0);
    }

    public void CloseAd()
    {
        SetActive(InterstitialCamera, false);
        SetActive(sceneCamera, true);

        var scene = SceneObject.Scene!;
        Runtime.Current.Post(() => Scenes.Unload(scene));
    }

    protected override void OnStart() => adTransform.Rescale(Screen.Width, Screen.Height, RESCALE_MODE.FIT);

    protected override void OnDestroy() => Runtime.Current.Post(() => _adClosed.TryResolve());

    private static void SetActive(Camera? camera, bool isActive)
    {
        if (Exists(camera))
            camera.SceneObject.SetActive(isActive);
    }
}
