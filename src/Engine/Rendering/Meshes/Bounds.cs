/*
 * Grows a box from points, starting inverted so that the first point sets both corners, and refits
 * it around its own corners when a matrix moves it.
 */
namespace Engine.Rendering;

/// <summary>A box along the axes that holds something whole.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing, and becomes exactly what it is first made to include.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        var bounds = Empty;
        foreach (ref readonly var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    public Bounds Including(Vector3 point, float radius = 0) =>
        new(Vector3.Min(Min, point - new Vector3(radius)), Vector3.Max(Max, point + new Vector3(radius)));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // The size of an empty box overflows to minus infinity, which would leave NaN or infinity
        // in the corners below.
        if (IsEmpty)
            return this;

        var center = Vector3.Transform(Center, matrix);
        var half = Size / 2;
        // Absolute rows add up the farthest reach on each axis: half sizes (1, 2, 0) turned 90°
        // about Z reach (2, 1, 0).
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new(center - reach, center + reach);
    }
}
