using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>A run with the game's gravity, and the things that the physics tests throw about in it.</summary>
internal sealed class Yard() : TestRun(_ => Simulation.Gravity = new(0, -20, 0))
{
    public const float BallRadius = 0.28f;

    /// <summary>A platform whose top is at the given point.</summary>
    public SceneObject Floor(Vector3 top = default, string name = "Floor") => Scenes.Main.Add(name, top)
        .With(new BoxCollider { Size = new(8, 1, 8), Center = new(0, -0.5f, 0), Bounciness = 0.8f });

    public RigidBody Ball(Vector3 at, Vector3 velocity = default) => Scenes.Main.Add("Ball", at)
        .With(new SphereCollider { Radius = BallRadius, Bounciness = 0.5f }, new Witness())
        .Add(new RigidBody { Velocity = velocity });

    public RigidBody Player(Vector3 feet = default) => Scenes.Main.Add("Player", feet)
        .With(new CapsuleCollider { Center = Vector3.UnitY, Bounciness = 0 }, new Witness())
        .Add(new RigidBody { Locks = AxisLocks.AllButHeight });

    public Witness Trigger(Vector3 at, Collider shape)
    {
        shape.IsTrigger = true;
        return Scenes.Main.Add("Trigger", at).With(shape).Add<Witness>();
    }

    /// <summary>A ring of twelve thin rods, narrower than a ball, on which a ball rests on all of them at once.</summary>
    public SceneObject Cup(Vector3 at)
    {
        var cup = Scenes.Main.Add("Cup", at);
        for (var i = 0; i < 12; i++)
        {
            var (from, to) = (Rotations.Euler(0, i * 30, 0), Rotations.Euler(0, i * 30 + 30, 0));
            cup.Add(CapsuleCollider.Between(from.Rotate(new(0, 0, 0.2f)), to.Rotate(new(0, 0, 0.2f)), 0.04f));
        }
        return cup;
    }

    /// <summary>A level ring of twelve thin rods.</summary>
    public SceneObject Rim(Vector3 at)
    {
        var rim = Scenes.Main.Add("Rim", at);
        for (var i = 0; i < 12; i++)
            rim.Add(CapsuleCollider.Between(Corner(i), Corner(i + 1), 0.04f));
        return rim;

        static Vector3 Corner(int index) => Rotations.Euler(0, index * 30, 0).Rotate(new(0, 0, 0.62f));
    }
}
