using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>Keeps a <see cref="RigidBody"/>, its transform and the library's body in step with one another.</summary>
internal sealed class SimulatedBody
{
    private readonly RigidBody component;

    // The poses before and after the last step, and the one between them that the transform was last given.
    private Pose before;
    private Pose after;
    private Pose shown;

    // The transform as it read back afterwards: whatever differs from this was set by somebody else.
    private Pose readBack;

    private float? appliedMass;
    private Vector3 force;
    private bool hasToldOfLoss;

    public SimulatedBody(RigidBody component, LibraryBody body)
    {
        this.component = component;
        Body = body;
        body.Damping = (0, 0);
        before = after = shown = readBack = Pose.Of(component.Transform);
        body.Position = after.Position;
        body.Orientation = after.Rotation;
    }

    public LibraryBody Body { get; }

    public Transform Transform => component.Transform;

    public void Attach(RigidBodyShape shape)
    {
        Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        appliedMass = null;
    }

    public void Detach(RigidBodyShape shape)
    {
        if (Body.IsValid)
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        appliedMass = null;
    }

    /// <summary>Hands over what was done to the component since the last step.</summary>
    public void BeginStep()
    {
        FollowTransform();
        before = after;

        if (appliedMass != component.Mass)
        {
            Body.SetMassInertia(component.Mass);
            appliedMass = component.Mass;
        }

        // The two enumerations number their axes alike.
        var allowed = MotionAxes.All & ~(MotionAxes)component.Locks;
        if (Body.AllowedMotion != allowed)
            Body.AllowedMotion = allowed;
        if ((Vector3)Body.Velocity != component.Velocity)
            Body.Velocity = component.Velocity;
        if ((Vector3)Body.AngularVelocity != component.AngularVelocity)
            Body.AngularVelocity = component.AngularVelocity;

        (force, var torqueImpulse) = component.TakePushes();
        if (torqueImpulse != Vector3.Zero)
        {
            Vector3 spin = Body.AngularVelocity + JVector.Transform(torqueImpulse, Body.Data.InverseInertiaWorld);
            Body.AngularVelocity = spin * MathF.Min(1, component.SpinLimit / MathF.Max(spin.Length(), 1e-6f));
        }
    }

    /// <summary>The library's own forces act one step late, so ours are given as impulses.</summary>
    public void ApplyForce(float seconds)
    {
        if (force != Vector3.Zero)
            Body.ApplyImpulse(force * seconds);
    }

    /// <summary>
    /// Puts the body back where the step began, at rest, if the library has lost it: a body that it holds at no finite
    /// place while touching another stops every body's step from then on.
    /// </summary>
    public void KeepFound()
    {
        // One that was given no finite place sits out: its colliders see to that.
        if (!before.IsFinite || Pose.Of(Body).IsFinite && IsFinite(Body.Velocity) && IsFinite(Body.AngularVelocity))
            return;

        (Body.Position, Body.Orientation) = (before.Position, before.Rotation);
        Body.Velocity = Body.AngularVelocity = JVector.Zero;
        if (!hasToldOfLoss)
            Log.Warning($"{component.SceneObject.Name} was lost in a physics step: it is put back at rest.", "physics");
        hasToldOfLoss = true;

        static bool IsFinite(JVector vector) => float.IsFinite(vector.X + vector.Y + vector.Z);
    }

    public void EndStep()
    {
        after = Pose.Of(Body);
        component.Velocity = Body.Velocity;
        component.AngularVelocity = Body.AngularVelocity;
        Show(after);
    }

    /// <param name="progress">How much of the next step's time has passed, from 0 to 1.</param>
    public void Interpolate(float progress)
    {
        FollowTransform();
        Show(Pose.Lerp(before, after, progress));
    }

    // Position and rotation are taken separately: turning a body must not pull it back to where it is being shown.
    private void FollowTransform()
    {
        var now = Pose.Of(Transform);
        if (now.Position != readBack.Position)
        {
            Body.Position = now.Position;
            before = before with { Position = now.Position };
            after = after with { Position = now.Position };
            shown = shown with { Position = now.Position };
        }
        if (now.Rotation != readBack.Rotation)
        {
            Body.Orientation = now.Rotation;
            before = before with { Rotation = now.Rotation };
            after = after with { Rotation = now.Rotation };
            shown = shown with { Rotation = now.Rotation };
        }
        readBack = now;
    }

    private void Show(Pose pose)
    {
        if (pose == shown)
            return;
        shown = pose;
        Transform.Position = pose.Position;
        Transform.Rotation = pose.Rotation;
        readBack = Pose.Of(Transform);
    }
}
