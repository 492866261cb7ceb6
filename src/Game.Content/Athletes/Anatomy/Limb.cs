namespace Game.Content.Athletes;

/// <summary>An arm or a leg: two bones, each hanging down from its joint, that bend to reach a point.</summary>
/// <param name="joint">Where it is attached, seen from the hips.</param>
/// <param name="bend">The way the elbow or knee points.</param>
[Cloned]
public sealed class Limb(Transform upper, Transform lower, Vector3 joint, Vector2 lengths, Vector3 bend)
{
    public readonly Transform upper = upper;
    public readonly Transform lower = lower;
    public readonly Vector3 joint = joint;
    public readonly Vector2 lengths = lengths;
    public readonly Vector3 bend = bend;

    /// <summary>Reaches a point in the hips' parent's space. For one that is too far away, the bones stretch.</summary>
    public void Reach(Transform hips, Vector3 target)
    {
        var root = hips.LocalPosition + hips.LocalRotation.Rotate(joint);
        var distance = MathF.Max(Vector3.Distance(root, target), 0.05f);
        var stretch = MathF.Max(1, distance / (lengths.X + lengths.Y));
        var (first, second) = (lengths.X * stretch, lengths.Y * stretch);

        var along = (target - root) / distance;
        var hinge = Vector3.Normalize(Vector3.Cross(bend, along));
        var ahead = (distance * distance + first * first - second * second) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, first * first - ahead * ahead));
        var middle = root + along * ahead + Vector3.Cross(along, hinge) * aside;
        Lay(upper, root, middle, hinge, stretch);
        Lay(lower, middle, target, hinge, stretch);
    }

    private static void Lay(Transform bone, Vector3 from, Vector3 to, Vector3 right, float stretch)
    {
        var up = Vector3.Normalize(from - to);
        var axes = Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), Vector4.UnitW);
        bone.LocalPosition = from;
        bone.LocalRotation = Quaternion.CreateFromRotationMatrix(axes);
        bone.LocalScale = new(1, stretch, 1);
    }
}
