using System.Runtime.CompilerServices;
using Engine.UI;

namespace Korvid.Services.Monetization.Ads;

/// <summary>A backdrop that a scene shows behind the banner.</summary>
public sealed class BannerBackgroundBehaviour : Component
{
    private static readonly PerRun<StrongBox<BannerBackgroundBehaviour?>> Run = new(() => new());

    /// <summary>Must be on another object than this component, which could not be found once it is hidden.</summary>
    public Image? Background;

    /// <summary>Null when the loaded scenes have none.</summary>
    public static BannerBackgroundBehaviour? Instance
    {
        get
        {
            var held = Run.Value;
            return Exists(held.Value) ? held.Value : held.Value = Scenes.Find<BannerBackgroundBehaviour>();
        }
    }

    public void SetActive(bool status)
    {
        if (Background is null)
            Log.Error("BannerBackgroundBehaviour : You forgot to link the Background image");
        else
            Background.SceneObject.SetActive(status);
    }

    protected override void OnCreate()
    {
        if (Background?.SceneObject == SceneObject)
            Log.Warning("BannerBackgroundBehaviour : Do not use the same object to host the Background Image");
    }
}
