namespace Engine.Physics;

/// <summary>A place and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static Pose Of(Jitter2.Dynamics.RigidBody body) => new(body.Position, body.Orientation);

    public static Pose Lerp(Pose from, Pose to, float t) => from == to
        ? to
        : new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));

    /// <summary>A pose given in this one's space, in the space that this one is given in.</summary>
    public Pose Then(Pose local) => new(Position + Rotation.Rotate(local.Position), Rotation * local.Rotation);

    public Pose RelativeTo(Pose frame)
    {
        var back = Quaternion.Conjugate(frame.Rotation);
        return new(back.Rotate(Position - frame.Position), back * Rotation);
    }

    public bool IsFinite => float.IsFinite(Position.X + Position.Y + Position.Z)
        && float.IsFinite(Rotation.X + Rotation.Y + Rotation.Z + Rotation.W);

    /// <summary>Whether the two differ by rounding only.</summary>
    public bool IsNear(Pose other) =>
        Vector3.Distance(Position, other.Position) < 1e-3f && TurnTo(other).Length() < 1e-3f;

    /// <summary>The shorter turn to the other's rotation: its axis, as long as its angle in radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        var axis = turn.AsVector4().AsVector3() * (turn.W < 0 ? -1 : 1);
        var sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }

    /// <param name="turn">As <see cref="TurnTo"/> gives it.</param>
    public Pose Moved(Vector3 shift, Vector3 turn) => turn == Vector3.Zero
        ? new(Position + shift, Rotation)
        : new(Position + shift, Quaternion.CreateFromAxisAngle(Vector3.Normalize(turn), turn.Length()) * Rotation);
}
