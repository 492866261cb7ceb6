using Engine.Physics;
using Engine.Rendering;
using Game.Content.Levels;
using Game.Content.Sounds;
using Level;

namespace Game.Content.Athletes;

/// <summary>Gives a thrown ball its trail and its thud. The picture of it in the hand has neither.</summary>
public sealed class BallFlight : Behaviour
{
    /// <summary>A ball that moved farther than this in a frame went through a portal.</summary>
    private const float LongestStep = 2;

    /// <summary>The speeds at which a bounce begins to be heard, and is loudest.</summary>
    private const float Softest = 1.5f, Hardest = 12;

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
        if (collision.Other.Layer != Layers.Ground)
            return;

        trail?.IsEmitting = false;
        var loudest = SceneObject.Tag == Tags.RobotBall ? Athlete.RivalVolume : 1;
        GameSounds.Play(SoundEffect.Bounce, Transform, loudest * Maths.InverseLerp(Softest, Hardest, collision.Speed));
    }
}
