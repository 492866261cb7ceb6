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
        var (first, second) = (fixtureOfShape[shapeA.ShapeId].Collider, fixtureOfShape[shapeB.ShapeId].Collider);
        var (bodyA, bodyB) = (shapeA.RigidBody, shapeB.RigidBody);
        bodyA.Restitution = bodyB.Restitution = Lower(first.Bounciness, second.Bounciness) ?? 0;
        bodyA.Friction = bodyB.Friction = Lower(first.Friction, second.Friction) ?? DefaultFriction;
        return true;
    }

    private static float? Lower(float? first, float? second) => second < first ? second : first ?? second;

    private void NoteCollision(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var speed = MathF.Abs(JVector.Dot(arbiter.Body1.Velocity - arbiter.Body2.Velocity, contact.Contact0.Normal));
        messages.Post(Touch.Collision, fixtureOfShape[contact.Key.Key1], fixtureOfShape[contact.Key.Key2], speed);
    }
}
