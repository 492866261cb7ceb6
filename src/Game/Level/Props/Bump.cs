using Engine.Physics;
using Level;

/// <summary>Throws a player who touches it upwards.</summary>
public sealed class Bump : Behaviour
{
    /// <summary>The size of the impulse.</summary>
    public float force;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.SceneObject.Tag != Tags.Player)
            return;

        Log.Info("Bump");
        collision.Other.Body?.AddImpulse(Vector3.UnitY * force);
    }
}
