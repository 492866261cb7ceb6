using Engine.Physics;
using Level;

/// <summary>A trigger that pushes balls upwards for as long as they are inside it.</summary>
public sealed class BlowUp : Behaviour
{
    /// <summary>The body that was pushed last.</summary>
    public RigidBody? otherRigidbody;

    public float blowForce;

    protected override void OnTriggerStay(Collider other)
    {
        if (!Tags.IsBall(other.SceneObject))
            return;

        otherRigidbody = other.Body;
        otherRigidbody?.AddForce(Vector3.UnitY * blowForce);
    }
}
