/*
 * Checks the meshes that MeshBuilder makes by their geometry: volume, facing, bounds and colours.
 * One theory runs over the table of solids, building each by name and summing its triangles, which
 * Triangles reads from the index list three at a time. The other tests look at the placing of
 * groups, at arcs and at gradients.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MeshBuilderTests
{
    private static readonly Color White = Color.White;
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are those of the ideal shapes. The rounded box, for example, has a core of 1, six
    /// slabs of 0.5, twelve quarter cylinders that make 0.75π, and eight corners that make one ball
    /// of π/6. The pyramid's base is a square with a diagonal of 2, so its volume is 2 * 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(new(1, 2, 3), White, turn: new(10, 20, 30)), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(new(2), 0.5f, White), 4 + MathF.PI * (0.75f + 1f / 6)),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(new(1, 2, 3), White), 8 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(1, 4, White), MathF.PI * (2 + 4f / 3)),
        ["limb"] = (mesh => mesh.Limb(new(1, 0, 0), new(1, 0, 2), 1, White), MathF.PI * (2 + 4f / 3)),
        ["cone"] = (mesh => mesh.Cone(1, 3, White), MathF.PI),
        ["pyramid"] = (mesh => mesh.With(Detail.Facets(4)).Cone(1, 3, White), 2),
        ["torus"] = (mesh => mesh.Torus(2, 1, White), 4 * MathF.PI * MathF.PI),
        ["tube"] = (mesh => mesh.Tube([default, new(0, 2, 0), new(0, 5, 0)], 1, White), MathF.PI * (5 + 1f / 3)),
        ["concave extrusion"] = (mesh => mesh.Extrude(ClockwiseL, 2, White, bevel: 0.03f), 6),
        ["slab"] = (mesh => mesh.Slab(Outline.RoundedRect(4, 2, 1), 1, White), 4 + MathF.PI),
        ["mirrored"] = (mesh => mesh.Mirrored(side => side.Box(new(1), White, at: new(2, 0, 0))), 2),
    };

    /// <summary>
    /// Passes names and not the delegates themselves, so each case is looked up in the table and
    /// shows up by a readable name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_of_the_right_volume_and_faces_outwards(string name)
    {
        var builder = new MeshBuilder(Detail.Sides(48));
        builder.Group(Solids[name].Add, at: new(3, 4, 5));
        var volume = 0f;

        foreach (var (a, b, c) in Triangles(builder.Build()))
        {
            // Points out of the front of the triangle and is twice its area long. Its dot product
            // with a corner, divided by 6, is therefore the signed volume of the tetrahedron to
            // the origin, and over a closed surface these add up to the solid's volume.
            var facing = Vector3.Cross(c.Position - a.Position, b.Position - a.Position);
            Assert.All([a, b, c], corner => Assert.True(Vector3.Dot(facing, corner.Normal) > 0));
            // Away from the origin, a hole or a reversed triangle throws this sum far off.
            volume += Vector3.Dot(facing, a.Position) / 6;
        }

        // Flat sides cut inside a round shape: 48 of them keep about 99.7% of a circle's area. So
        // the range allows more below 1 than above it.
        Assert.InRange(volume / Solids[name].Volume, 0.98f, 1.001f);
    }

    [Fact]
    public void Groups_place_their_shapes_and_leave_the_next_ones_alone()
    {
        var bounds = new MeshBuilder()
            .Group(arm => arm.Rod(default, new(0, 0, 2), 0.001f, White), new(0, 1, 0), new(0, 90, 0), new Vector3(2))
            .Tile(new(1, 6), White)
            .Build()
            .Bounds;

        // The rod is scaled to a length of 4, turned from +Z to +X and lifted to y = 1, so it
        // reaches x = 4. The tile comes after the group and stays at the origin, from -0.5 to 0.5
        // and from -3 to 3.
        Assert.True(Vector3.Distance(new(-0.5f, 0, -3), bounds.Min) < 0.01f, $"{bounds}");
        Assert.True(Vector3.Distance(new(4, 1, 3), bounds.Max) < 0.01f, $"{bounds}");
    }

    [Fact]
    public void An_arc_lies_ahead_and_faces_up()
    {
        var arc = new MeshBuilder().Ring(1, 2, White, degrees: 180).Build();

        Assert.All(arc.Vertices.ToArray(), vertex => Assert.True(vertex is { Position.Z: >= 0, Normal.Y: > 0.99f }));
    }

    [Fact]
    public void A_gradient_runs_up_the_shape_as_it_is_placed()
    {
        var fade = Coat.Gradient(Color.Black, White);
        // Turned upside down, so a gradient taken from the box's own height would come out black
        // at the top.
        var box = new MeshBuilder().Box(new(2), fade, new(0, 5, 0), new(180, 0, 0)).Build();

        Assert.All(box.Vertices.ToArray(), vertex =>
            Assert.Equal((vertex.Position.Y > 5 ? White : Color.Black).ToRgba32(), vertex.Rgba));
    }

    private static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(Mesh mesh) => mesh.Indices.ToArray().Chunk(3)
        .Select(corners => (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]));
}
