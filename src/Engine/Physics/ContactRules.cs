using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using LibraryBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>Tells the library which solids meet and how they bounce, and notes the collisions that begin.</summary>
internal sealed class ContactRules(LayerMatrix layers, PhysicsMessages messages) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float DefaultFriction = 0.5f;

    /// <summary>The narrow phase's rounding: a normal's part this small is taken for none.</summary>
    private const float NormalNoise = 1e-6f;

    private readonly Dictionary<ulong, Fixture> fixtureOfShape = [];

    public void Register(RigidBodyShape shape, Fixture fixture) => fixtureOfShape.Add(shape.ShapeId, fixture);

    public void Forget(RigidBodyShape shape) => fixtureOfShape.Remove(shape.ShapeId);

    public void Watch(LibraryBody body) => body.BeginCollide += arbiter =>
    {
        // Two simulated bodies both hear of their collision.
        if (arbiter.Body1 == body || arbiter.Body1.MotionType != MotionType.Dynamic)
            NoteCollision(arbiter);
    };

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        return (first.RigidBody.MotionType == MotionType.Dynamic || second.RigidBody.MotionType == MotionType.Dynamic)
            && layers.Meet(fixtureOfShape[first.ShapeId], fixtureOfShape[second.ShapeId]);
    }

    // The library takes the higher of two bodies' values, right after this call. Giving both the pair's own value
    // lets a dead surface win over a lively one, and each collider of a compound have its own.
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        normal = WithoutNoise(normal);
        var (first, second) = (fixtureOfShape[shapeA.ShapeId].Collider, fixtureOfShape[shapeB.ShapeId].Collider);
        var (bodyA, bodyB) = (shapeA.RigidBody, shapeB.RigidBody);
        bodyA.Restitution = bodyB.Restitution = Lower(first.Bounciness, second.Bounciness) ?? 0;
        bodyA.Friction = bodyB.Friction = Lower(first.Friction, second.Friction) ?? DefaultFriction;
        return true;
    }

    /// <summary>Puts a normal that lies along an axis but for rounding exactly along it.</summary>
    // A body that may move along one axis only resists each direction of a contact by one over the square of the
    // direction's part along that axis. From a normal that is upright but for rounding, the library derives a tangent
    // whose part is a residue near 1e-22: its square is too small to divide by, the resistance is infinite, and a
    // standstill times that makes every value of the body NaN.
    private static JVector WithoutNoise(JVector normal)
    {
        var clean = new JVector(Clean(normal.X), Clean(normal.Y), Clean(normal.Z));
        // A normal too short to have a direction is left as the library gave it.
        return clean == normal || clean == JVector.Zero ? normal : JVector.Normalize(clean);

        static float Clean(float part) => MathF.Abs(part) < NormalNoise ? 0 : part;
    }

    private static float? Lower(float? first, float? second) => second < first ? second : first ?? second;

    private void NoteCollision(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var speed = MathF.Abs(JVector.Dot(arbiter.Body1.Velocity - arbiter.Body2.Velocity, contact.Contact0.Normal));
        messages.Post(Touch.Collision, fixtureOfShape[contact.Key.Key1], fixtureOfShape[contact.Key.Key2], speed);
    }
}
