using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// All the triangles of a frame, in world space. Moving the vertices here each frame costs far less than a draw call
/// for each part of a model would, and leaves the host with no memory to keep for any mesh.
/// </summary>
public sealed class Geometry
{
    private readonly List<DrawnVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<DrawnVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Three for each triangle, anticlockwise as seen from the front.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Over four corners, given row by row from the bottom left.</summary>
    internal static ReadOnlySpan<int> QuadTriangles => [0, 1, 3, 0, 3, 2];

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>The indices added since there were <paramref name="start"/> of them.</summary>
    internal IndexRange Since(int start) => new(start, indices.Count - start);

    /// <summary>Adds triangles over vertices that are here already.</summary>
    internal void AddTriangles(ReadOnlySpan<int> corners) => indices.AddRange(corners);

    /// <summary>
    /// Drops the triangles from <paramref name="start"/> on that show the viewpoint their back. A host would drop them
    /// too, but one that draws in software only after shading their vertices, at many times the cost.
    /// </summary>
    internal void DropBacks(int start, in Viewpoint viewpoint)
    {
        var corners = CollectionsMarshal.AsSpan(indices);
        var points = Vertices;
        var (eye, nearness) = viewpoint.IsOrthographic ? (-viewpoint.Forward, 0) : (viewpoint.Position, 1);
        var kept = start;
        for (var i = start; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            (corners[kept], corners[kept + 1], corners[kept + 2]) = (a, b, c);
            kept += Vector3.Dot(Facing(points, a, b, c), eye - points[a].Vertex.Position * nearness) > 0 ? 3 : 0;
        }

        CollectionsMarshal.SetCount(indices, kept);
    }

    /// <summary>Adds again the triangles of a range that fill more than so many steradians for the eye.</summary>
    internal void RepeatLarge(IndexRange range, Vector3 eye, float solidAngle)
    {
        var points = Vertices;
        for (var i = range.Start; i < range.Start + range.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var toEye = eye - points[a].Vertex.Position;
            if (Vector3.Dot(Facing(points, a, b, c), toEye) / 2 > solidAngle * toEye.LengthSquared() * toEye.Length())
                indices.AddRange(a, b, c);
        }
    }

    internal void AddMesh(Mesh mesh, in Matrix4x4 pose, Surface surface)
    {
        var placement = new Placement(pose);
        AddIndices(mesh.Indices, placement.IsMirrored);
        var source = mesh.Vertices;
        var added = Grow(vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            var (position, normal) = (placement.Point(vertex.Position), placement.Normal(vertex.Normal));
            added[i] = new(new(position, normal, vertex.Uv, vertex.Rgba), surface);
        }
    }

    /// <summary>Adds a rectangle whose sides are <paramref name="right"/> and <paramref name="up"/>.</summary>
    internal void AddQuad(Vector3 center, Vector3 right, Vector3 up, Sprite? sprite, Surface surface)
    {
        AddIndices(QuadTriangles);
        var uv = sprite?.Uv ?? new(0, 0, 1, 1);
        var normal = Vector3.Cross(up, right);
        for (var i = 0; i < 4; i++)
        {
            var corner = new Vector2(i % 2, i / 2);
            var position = center + right * (corner.X - 0.5f) + up * (corner.Y - 0.5f);
            vertices.Add(new(new(position, normal, uv.Min + uv.Size * corner), surface));
        }
    }

    /// <summary>Adds a band through two or more points that shows its face to <paramref name="eye"/>.</summary>
    internal void AddRibbon(ReadOnlySpan<RibbonPoint> points, Vector3 eye, Surface surface)
    {
        var last = points.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            if (i < last)
                AddIndices([0, 2, 3, 0, 3, 1]);

            var (position, width, color) = points[i];
            var along = points[Math.Min(i + 1, last)].Position - points[Math.Max(i - 1, 0)].Position;
            var across = Vector3.Cross(along, eye - position);
            across *= width / 2 / MathF.Max(across.Length(), 1e-9f);
            var (u, rgba) = ((float)i / last, color.ToRgba32());
            vertices.Add(new(new(position - across, eye - position, new(u, 0), rgba), surface));
            vertices.Add(new(new(position + across, eye - position, new(u, 1), rgba), surface));
        }
    }

    /// <summary>Points out of a triangle's front, and is as long as twice its area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 Facing(ReadOnlySpan<DrawnVertex> points, int a, int b, int c)
    {
        var origin = points[a].Vertex.Position;
        return Vector3.Cross(points[c].Vertex.Position - origin, points[b].Vertex.Position - origin);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    /// <summary>Adds triangles over the vertices that are about to be added.</summary>
    private void AddIndices(ReadOnlySpan<int> triangles, bool isMirrored = false)
    {
        var first = vertices.Count;
        var added = Grow(indices, triangles.Length);
        for (var i = 0; i < added.Length; i++)
            added[i] = first + triangles[i];
        if (isMirrored)
            added.Reverse();
    }
}
