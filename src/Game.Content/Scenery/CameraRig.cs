using BasketCamera;
using Engine.Rendering;

namespace Game.Content.Scenery;

/// <summary>The game's camera and the poses that do not belong to a block.</summary>
public static class CameraRig
{
    /// <summary>The vertical field of view in play, in degrees; the blocks frame their throws for it.</summary>
    public const float PlayFov = 55;

    /// <summary>The same on the home screen.</summary>
    public const float HomeFov = 60;

    /// <summary>The same on the podium and after a lost race.</summary>
    public const float FinishFov = 48;

    private static readonly Vector3 HomeFocus = new(0.35f, 1.35f, 2);

    /// <summary>It starts above and beside the home view, so the game opens with a swoop down to the players.</summary>
    public static Camera AddTo(Scene scene)
    {
        var rig = Pose(scene, "Main Camera", from: new(11, 8, 13), towards: HomeFocus).SceneObject;
        var loserView = Pose(scene, "Lost duel view", from: new(4.6f, 2.3f, 6.8f), towards: new(-0.9f, 1.3f, 2));
        var camera = rig.Add(new Camera { FieldOfView = HomeFov, FarClip = 260 });
        rig.Add(new InGameCamera
        {
            smoothTime = 0.45f,
            menuFov = HomeFov,
            inGameFov = PlayFov,
            finishFov = FinishFov,
            endGameDuelPosition = loserView,
        });
        ScreenEffects.AddTo(rig);
        return camera;
    }

    /// <summary>
    /// The pose behind the home screen. It stands to the right of the course, as the blocks' poses do, so the glides
    /// to and from it pass beside the baskets, and it keeps the players in view while it swings round behind them.
    /// </summary>
    public static Transform AddHomeView(Scene scene) =>
        Pose(scene, "Home view", from: new(4.8f, 3.1f, 9), towards: HomeFocus);

    private static Transform Pose(Scene scene, string name, Vector3 from, Vector3 towards)
    {
        var pose = scene.Add(name, from).Transform;
        pose.LookAt(towards);
        return pose;
    }
}
