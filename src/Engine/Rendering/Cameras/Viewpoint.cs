namespace Engine.Rendering;

/// <summary>A place to look from and the part of the world that is seen from there.</summary>
public readonly struct Viewpoint
{
    private Viewpoint(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = rotation.Rotate(Vector3.UnitX);
        Up = rotation.Rotate(Vector3.UnitY);
        Forward = rotation.Rotate(Vector3.UnitZ);
        IsOrthographic = projection.M34 == 0;
        HalfExtent = new(1 / projection.M11, 1 / projection.M22);
        WorldToClip = Matrix4x4.CreateTranslation(-position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection
            // Stretches depth from 0..1 to -1..1.
            * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public bool IsOrthographic { get; }

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfExtent { get; }

    /// <summary>What is seen comes out between -W and W on all three axes, with X right, Y up and Z away.</summary>
    public Matrix4x4 WorldToClip { get; }

    internal static Viewpoint Perspective(
        Vector3 position, Quaternion rotation, Vector2 halfExtent, float near, float far) => new(
        position,
        rotation,
        Matrix4x4.CreatePerspectiveLeftHanded(2 * halfExtent.X * near, 2 * halfExtent.Y * near, near, far));

    internal static Viewpoint Orthographic(
        Vector3 position, Quaternion rotation, Vector2 halfExtent, float near, float far) =>
        new(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(2 * halfExtent.X, 2 * halfExtent.Y, near, far));

    internal float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
