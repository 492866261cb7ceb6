/*
 * Draws meshes in software, on arrays of colours and depths that serve for one picture. Of only
 * wraps the work in a deferred texture; when its pixels are first read, Paint gathers the active
 * parts, turns them to the viewer and scales them to fit. Fill then draws each triangle with a
 * depth test, and Average merges each block of samples into one pixel. The depths must be reset
 * before the first Fill, and the colours are complete only after the last.
 */
using System.Runtime.CompilerServices;

namespace Engine.Rendering;

/// <summary>
/// Paints a still picture of a model without a camera or a window, so a prototype can sit for it too.
/// </summary>
public sealed class Snapshot
{
    /// <summary>Samples to a pixel, along a side.</summary>
    private const int Fineness = 2;

    /// <summary>
    /// Fixed to the viewer and not to the model, because normals are turned by the view before they
    /// are shaded. It points up, left and back towards the viewer.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.45f, 0.6f, -0.7f));

    private readonly int side;
    /// <summary>
    /// Samples in rows from the bottom up, at y * side + x. Those that no triangle covers stay all
    /// zero, and so clear.
    /// </summary>
    private readonly Vector4[] colors;
    private readonly float[] depths;

    /// <summary>
    /// The side counts samples, not pixels: a picture of 64 pixels needs 128.
    /// </summary>
    private Snapshot(int side) =>
        (this.side, colors, depths) = (side, new Vector4[side * side], new float[side * side]);

    /// <summary>
    /// The opaque meshes of a model's active parts, filling a clear square. It is painted when it is first shown.
    /// </summary>
    /// <param name="turn">How the model is turned for a viewer who looks along +Z.</param>
    public static Sprite Of(SceneObject model, Quaternion turn, int pixels) =>
        new(Texture.Deferred(pixels, pixels, () => new Snapshot(pixels * Fineness).Paint(model, turn)));

    /// <summary>
    /// An inactive object drops out with all that is below it. Only IsActive is asked, not whether
    /// a renderer is running, so a model outside a run has parts too.
    /// </summary>
    private static IEnumerable<MeshRenderer> PartsOf(SceneObject model) => model.IsActive
        ? model.Components.OfType<MeshRenderer>()
            .Concat(model.Transform.Children.SelectMany(child => PartsOf(child.SceneObject)))
        : [];

    /// <summary>
    /// Twice the signed area in X and Y; Z is ignored. It is positive when the corners run
    /// counter-clockwise: (0, 0), (1, 0), (0, 1) gives 1, and swapping two of them gives -1.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Shade(Vertex vertex, MeshRenderer part)
    {
        // The range starts below zero, so faces turned slightly away from the light still get some
        // sun. A dot product of 0.35 lies halfway.
        var sun = Maths.InverseLerp(-0.2f, 0.9f, Vector3.Dot(vertex.Normal, ToLight));
        var light = part.Material.IsLit ? Color.Lerp(Lighting.CoolShade, Lighting.WarmSun, sun) : Color.White;
        return (Color.FromRgba32(vertex.Rgba) * part.Material.Color * part.Color * light).ToVector();
    }

    private Texture Paint(SceneObject model, Quaternion turn)
    {
        var view = Matrix4x4.CreateFromQuaternion(turn);
        // The list is needed because the parts are gone through twice, and the second pass scales
        // the vertices in place.
        var parts = PartsOf(model)
            .Select(part => (part, Vertices: Placed(part, part.Transform.WorldMatrix * view)))
            .ToList();
        var bounds = Bounds.Around([.. parts.SelectMany(part => part.Vertices)]);
        // Leaves two pixels free on every side: at 64 pixels, the longer extent gets 120 of 128
        // samples. Fill relies on this, as it does not check that a sample lies inside the arrays.
        var scale = (side - 4 * Fineness) / MathF.Max(bounds.Size.X, bounds.Size.Y);

        Array.Fill(depths, float.PositiveInfinity);
        foreach (var (part, vertices) in parts)
        {
            foreach (ref var vertex in vertices.AsSpan())
                vertex = vertex with { Position = (vertex.Position - bounds.Center) * scale + new Vector3(side / 2f) };
            var corners = part.Mesh.Indices;
            for (var i = 0; i < corners.Length; i += 3)
                Fill(vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]], part);
        }

        return Texture.Paint(side / Fineness, side / Fineness, Average);

        static Vertex[] Placed(MeshRenderer part, Matrix4x4 pose)
        {
            var placement = new Placement(pose);
            // Makes a new array, so the later scaling does not touch the mesh that other renderers
            // may share.
            return Array.ConvertAll(part.Mesh.Vertices.ToArray(), vertex => vertex with
            {
                Position = placement.Point(vertex.Position),
                Normal = Vector3.Normalize(placement.Normal(vertex.Normal)),
            });
        }
    }

    // A picture is painted once, so there is no time for this to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Vertex a, Vertex b, Vertex c, MeshRenderer part)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var area = Area(p, q, r);
        // Skips triangles that face away or are seen edge-on, which also keeps the divisions below
        // from dividing by zero.
        if (area <= 0)
            return;

        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        var shades = (A: Shade(a, part), B: Shade(b, part), C: Shade(c, part));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The weight of each corner is the share of the area opposite it. They add up to
                // 1; at corner a they are (1, 0, 0).
                var (u, v, w) = (Area(q, r, point) / area, Area(r, p, point) / area, Area(p, q, point) / area);
                var depth = p.Z * u + q.Z * v + r.Z * w;
                // A negative weight means that the point is outside the triangle. At equal depth,
                // the sample drawn first stays.
                if (u < 0 || v < 0 || w < 0 || depth >= depths[y * side + x])
                    continue;

                var color = shades.A * u + shades.B * v + shades.C * w;
                if (part.Material.Texture is { } texture)
                {
                    var texel = (a.Uv * u + b.Uv * v + c.Uv * w) * (texture.Size - Vector2.One);
                    color *= texture.GetPixel((int)texel.X, (int)texel.Y).ToVector();
                }

                (depths[y * side + x], colors[y * side + x]) = (depth, color with { W = 1 });
            }
        }
    }

    private Color Average(Vector2 uv)
    {
        // Finds the first sample of the pixel's block: with 128 samples a side, pixel 10 has its
        // centre at 10.5 / 64, which gives 10 and then sample 20.
        var (left, bottom) = ((int)(uv.X * side / Fineness) * Fineness, (int)(uv.Y * side / Fineness) * Fineness);
        var sum = Vector4.Zero;
        for (var i = 0; i < Fineness * Fineness; i++)
            sum += colors[(bottom + i / Fineness) * side + left + i % Fineness];
        // Covered samples have alpha 1 and the others are all zero, so the mean is premultiplied.
        // With three of four covered, alpha is 0.75 and the colour is not darkened at the edge.
        return Color.FromPremultiplied(sum / (Fineness * Fineness));
    }
}
