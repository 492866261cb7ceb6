using Engine.Physics;
using Engine.Rendering;
using Game.Content.Levels;
using Level;

namespace Game.Content.Athletes;

/// <summary>
/// Gives a model its balls: the picture that its clips move about, and the real ones that are thrown.
/// </summary>
public static class BallModels
{
    private static readonly Mesh Sphere =
        Mesh.Deferred(mesh => mesh.With(Detail.Sides(16)).Sphere(Throw.BallRadius, Color.White));

    public static void AddBallInHand(this SceneObject model, BallDesign design) =>
        model.AddChild(Body.BallInHand, Dribbling.Top).AddMesh("Ball", Sphere, design.Material);

    /// <summary>
    /// Holds the real balls: switched off, and out of every clip's reach, so that all throws are alike.
    /// </summary>
    public static SceneObject AddReleasePoint(this SceneObject model)
    {
        var point = model.AddChild("ReleasePoint", Throw.ReleasePoint);
        point.SetActive(false);
        return point;
    }

    public static Ball AddBall(this SceneObject releasePoint, string name, BallDesign design, string tag = Tags.Ball)
    {
        var ball = releasePoint.AddMesh(name, Sphere, design.Material).With(
            new RigidBody { IsKinematic = true },
            new SphereCollider { Radius = Throw.BallRadius, Bounciness = Throw.BallBounciness, Layer = Layers.Balls },
            new BallFlight { trailColor = design.Trail });
        ball.Tag = tag;
        return ball.Add<Ball>();
    }
}
