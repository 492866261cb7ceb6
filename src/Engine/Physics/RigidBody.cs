namespace Engine.Physics;

/// <summary>
/// Lets its object fall, bounce and be pushed, in the shape of the colliders on and below it, about its own origin.
/// Setting the transform puts the body there and keeps its velocity.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 force;
    private Vector3 torqueImpulse;

    public float Mass { get; set; } = 1;

    /// <summary>
    /// A kinematic body is moved by its transform alone and ignores impulses and forces. Below a simulated body it is
    /// being carried, and touches nothing.
    /// </summary>
    public bool IsKinematic { get; set; }

    public AxisLocks Locks { get; set; }

    /// <summary>Units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The axis of the spin, as long as its speed in radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The fastest spin that torque impulses give, in radians per second.</summary>
    public float SpinLimit { get; set; } = 10;

    internal SimulatedBody? Simulated { get; set; }

    internal bool IsCarried => Simulated is null && Transform.Parent?.GetInParents<RigidBody>() is { } above
        && (above.Simulated is not null || above.IsCarried);

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes the body throughout the next physics step.</summary>
    public void AddForce(Vector3 push)
    {
        if (!IsKinematic)
            force += push;
    }

    /// <summary>Changes the spin as the next physics step begins.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            torqueImpulse += impulse;
    }

    internal (Vector3 Force, Vector3 TorqueImpulse) TakePushes()
    {
        var pushes = (force, torqueImpulse);
        force = torqueImpulse = Vector3.Zero;
        return pushes;
    }

    protected override void OnEnable() => Runtime.Physics.Add(this);

    protected override void OnDisable() => Runtime.Physics.Remove(this);
}
