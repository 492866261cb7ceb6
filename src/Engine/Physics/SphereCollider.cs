using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A ball. It grows with the largest axis of its object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override RigidBodyShape CreateShape() => new SphereShape();

    internal override void Resize(RigidBodyShape shape, Vector3 scale) =>
        ((SphereShape)shape).Radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}
