using Engine.Physics;
using Engine.Rendering;
using Level;

/// <summary>A trigger that sends a ball out of one of its exits, along that exit's up direction.</summary>
public sealed class PortalBall : Behaviour
{
    public SceneObject[] portalOut = [];

    /// <summary>The speed at the exit when <see cref="uniqueForce"/> is set; otherwise a ball keeps its own.</summary>
    public float force;

    public bool uniqueForce;
    public ParticleEmitter? particleFxIn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.IsBall(other.SceneObject) || other.Body is not { } ball)
            return;

        var exit = portalOut[Dice.Range(0, portalOut.Length)].Transform;
        ball.Transform.Position = exit.Position;
        ball.Velocity = exit.Up * (uniqueForce ? force : ball.Velocity.Length());
        particleFxIn?.Play();
    }
}
