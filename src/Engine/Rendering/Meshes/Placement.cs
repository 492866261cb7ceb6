namespace Engine.Rendering;

/// <summary>Carries vertices through a matrix, also one that stretches or mirrors them.</summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 points;
    private readonly Matrix4x4 normals;

    public Placement(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
        var sign = IsMirrored ? -1 : 1;
        points = matrix;
        // The cofactors turn normals as the inverse transpose would, and exist for a flattened object too.
        normals = Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW);
    }

    /// <summary>Whether triangles come out wound the other way.</summary>
    public bool IsMirrored { get; }

    public Vector3 Point(Vector3 point) => Vector3.Transform(point, points);

    /// <summary>The result is not of unit length.</summary>
    public Vector3 Normal(Vector3 normal) => Vector3.TransformNormal(normal, normals);
}
