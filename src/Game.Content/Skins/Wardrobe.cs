using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Levels;
using Level;
using Players;

namespace Game.Content.Skins;

/// <summary>The skins of the shop, in the order they are shown.</summary>
public static class Wardrobe
{
    public static List<SubShopItem> Items() => [new() { id = "default", name = "Rookie", prototype = Model("Default") }];

    public static SceneObject Model(string name)
    {
        var model = new SceneObject(name);
        model.AddMesh("Body", new MeshBuilder().Capsule(0.35f, 1.8f, Color.Hex(0xFF3B55)).Build(), new Material(), new(0, 0.9f, 0));
        var release = model.AddChild("Release", Throw.ReleasePoint);
        release.SetActive(false);
        var ball = release.AddMesh("Ball", new MeshBuilder().Sphere(Throw.BallRadius, Color.Hex(0xFF8524)).Build(), new Material());
        ball.Tag = Tags.Ball;
        ball.With(
            new RigidBody { IsKinematic = true },
            new SphereCollider { Radius = Throw.BallRadius, Bounciness = Throw.BallBounciness, Layer = Layers.Balls },
            new Ball());
        var states = new AnimatorController().State("Idle").State("Jump").State("Shoot").State("Win Key");
        return model.With(new Skin
        {
            skinName = name,
            animator = model.Add(new Animator { Controller = states }),
            defaultBall = ball.Require<Ball>(),
            specialBall = ball.Require<Ball>(),
        });
    }
}
