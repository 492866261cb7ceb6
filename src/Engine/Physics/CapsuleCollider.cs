using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A rod with round ends, upright unless it is given another <see cref="Axis"/>.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    /// <summary>A unit vector along the rod, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    internal override Quaternion ShapeRotation => Rotations.Look(Axis) * Rotations.Euler(90, 0, 0);

    /// <summary>A rod round the line between two points; rods that share their ends make a smooth ring.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) => new()
    {
        Center = (from + to) / 2,
        Axis = Vector3.Normalize(to - from),
        Height = Vector3.Distance(from, to) + 2 * radius,
        Radius = radius,
    };

    internal override RigidBodyShape CreateShape() => new CapsuleShape();

    internal override void Resize(RigidBodyShape shape, Vector3 scale)
    {
        var capsule = (CapsuleShape)shape;
        capsule.Radius = Radius * MathF.Max(ScaleAlong(Vector3.UnitX), ScaleAlong(Vector3.UnitZ));
        capsule.Length = MathF.Max(Height * ScaleAlong(Vector3.UnitY) - 2 * capsule.Radius, 0);

        float ScaleAlong(Vector3 shapeAxis) => (ShapeRotation.Rotate(shapeAxis) * scale).Length();
    }
}
