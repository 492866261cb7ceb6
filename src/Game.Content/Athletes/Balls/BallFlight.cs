using Engine.Physics;
using Engine.Rendering;
using Game.Content.Levels;

namespace Game.Content.Athletes;

/// <summary>Gives a thrown ball a trail until it meets the ground. The picture of it in the hand has none.</summary>
public sealed class BallFlight : Behaviour
{
    /// <summary>A ball that moved farther than this in a frame went through a portal.</summary>
    private const float LongestStep = 2;

    public Color trailColor;

    private Trail? trail;
    private Vector3 lastPosition;

    protected override void OnStart()
    {
        Enabled = Get<RigidBody>() is { IsKinematic: false };
        if (Enabled)
            trail = SceneObject.Add(new Trail { Color = trailColor, Width = Throw.BallRadius * 1.6f });
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(lastPosition, Transform.Position) > LongestStep)
            trail?.Clear();
        lastPosition = Transform.Position;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Layer == Layers.Ground)
            trail?.IsEmitting = false;
    }
}
