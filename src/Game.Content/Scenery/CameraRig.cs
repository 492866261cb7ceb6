using BasketCamera;
using Engine.Rendering;

namespace Game.Content.Scenery;

/// <summary>The game's camera and the poses that do not belong to a block.</summary>
public static class CameraRig
{
    /// <summary>The vertical field of view in play, in degrees; the blocks frame their throws for it.</summary>
    public const float PlayFov = 55;

    public static Camera AddTo(Scene scene)
    {
        var rig = scene.Add("Main Camera", new(6, 6, 12));
        rig.Add(new InGameCamera { menuFov = 50, inGameFov = PlayFov, finishFov = 45, endGameDuelPosition = AddHomeView(scene) });
        return rig.Add(new Camera { FarClip = 300 });
    }

    /// <summary>The pose behind the home screen.</summary>
    public static Transform AddHomeView(Scene scene)
    {
        var view = scene.Add("Home view", new(4, 4, 10)).Transform;
        view.LookAt(new(0, 1.5f, 2));
        return view;
    }
}
