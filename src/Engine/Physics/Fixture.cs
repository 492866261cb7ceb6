using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>An enabled collider in the simulation: a part of a body, an obstacle, a trigger, or nothing.</summary>
/// <param name="serial">Its place among the world's fixtures, which orders what the library tells of in no set order.</param>
internal sealed class Fixture(Collider collider, PhysicsWorld world, int serial)
{
    /// <summary>The library refuses a shape without volume, and pop-in animations start from a scale of 0.</summary>
    private static readonly Vector3 SmallestScale = new(1e-3f);

    private readonly RigidBodyShape shape = collider.CreateShape();

    private Role role;
    private int? seenVersion;
    private Vector3 scale;
    private Obstacle? obstacle;

    // What the library holds: the shape itself, or a wrapper that offsets it within its body.
    private RigidBodyShape? solid;

    // For a part of a body, in the body's space; for all others, in the world.
    private Pose pose;

    // The radius of a ball that holds the shape.
    private float reach;

    private bool hasToldOfNoPlace;

    private enum Role { None, Part, Obstacle, Trigger }

    public Collider Collider => collider;

    public int Serial => serial;

    public SimulatedBody? Owner { get; private set; }

    public bool IsRetired { get; private set; }

    public bool IsTrigger => role == Role.Trigger;

    public Pose WorldPose => Owner is null ? pose : Pose.Of(Owner.Body).Then(pose);

    /// <param name="bodiesChanged">A body came, went or was switched, so this collider may have another.</param>
    public void Survey(StepTime time, bool bodiesChanged)
    {
        if (bodiesChanged || seenVersion != collider.Transform.Version)
        {
            seenVersion = collider.Transform.Version;
            Refit(time);
        }
    }

    public void Steer(StepTime time) => obstacle?.Steer(time);

    public bool Overlaps(Fixture other, in Pose otherPose) =>
        Vector3.DistanceSquared(pose.Position, otherPose.Position) < (reach + other.reach) * (reach + other.reach)
        && NarrowPhase.Overlap(
            shape, other.shape, pose.Rotation, otherPose.Rotation, pose.Position, otherPose.Position);

    public void Retire()
    {
        IsRetired = true;
        Leave();
    }

    private void Refit(StepTime time)
    {
        var body = collider.Body;
        var newRole = body is { IsCarried: true } ? Role.None
            : collider.IsTrigger ? Role.Trigger
            : body?.Simulated is null ? Role.Obstacle
            : Role.Part;
        var owner = newRole == Role.Part ? body!.Simulated : null;
        if (newRole != role || owner != Owner)
            Leave();
        if (newRole == Role.None)
            return;

        var transform = collider.Transform;
        var worldScale = transform.WorldScale;
        var newPose = Pose.Of(transform).Then(new(collider.Center * worldScale, collider.ShapeRotation));
        if (!newPose.IsFinite || owner is not null && !Pose.Of(owner.Transform).IsFinite)
        {
            // The library refuses such a place, and would stop every body's step: this one sits out until it has one.
            Leave();
            if (!hasToldOfNoPlace)
                Log.Warning($"{collider.SceneObject.Name} has no finite place: it sits out.", "physics");
            hasToldOfNoPlace = true;
            return;
        }

        var newScale = Vector3.Max(Vector3.Abs(worldScale), SmallestScale);
        var resized = Vector3.Distance(newScale, scale) > 1e-4f;
        if (owner is not null)
        {
            newPose = newPose.RelativeTo(Pose.Of(owner.Transform));
            if (solid is not null && !resized && newPose.IsNear(pose))
                return;
            Leave();
        }

        (role, pose) = (newRole, newPose);
        if (resized)
            Resize(newScale);
        if (owner is not null)
            Join(owner);
        else if (obstacle is not null)
            obstacle.Follow(pose, time);
        else if (role == Role.Obstacle)
            obstacle = new(world.CreateBody(), Register(shape), pose);
    }

    private void Resize(Vector3 newScale)
    {
        scale = newScale;
        collider.Resize(shape, scale);
        shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var bounds);
        reach = bounds.Max.Length();
    }

    private void Join(SimulatedBody owner)
    {
        Owner = owner;
        owner.Attach(Register(pose.IsNear(new(Vector3.Zero, Quaternion.Identity))
            ? shape
            : new TransformedShape(shape, pose.Position, JMatrix.CreateFromQuaternion(pose.Rotation))));
    }

    private RigidBodyShape Register(RigidBodyShape placed)
    {
        world.Contacts.Register(placed, this);
        return solid = placed;
    }

    private void Leave()
    {
        if (solid is not null)
        {
            world.Contacts.Forget(solid);
            Owner?.Detach(solid);
        }
        if (obstacle is not null)
            world.RemoveBody(obstacle.Body);
        (role, solid, Owner, obstacle) = (Role.None, null, null, null);
    }
}
