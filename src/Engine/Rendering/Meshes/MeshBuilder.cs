using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Puts a mesh together from painted shapes. Each shape is centred on <c>at</c> after being turned by the Euler angles
/// <c>turn</c>; round ones stand along Y. The paint is multiplied by the material's colour when the mesh is drawn.
/// </summary>
/// <example>
/// <code>
/// Mesh head = new MeshBuilder()
///     .Sphere(0.35f, skin)
///     .Mirrored(side => side.Sphere(0.05f, ink, at: new(0.12f, 0.05f, 0.31f)))
///     .Build();
/// </code>
/// </example>
public sealed class MeshBuilder(Detail? detail = null)
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Detail detail = detail ?? Detail.Medium;
    private Matrix4x4 frame = Matrix4x4.Identity;

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Sets how finely the shapes after it are cut, up to the end of the group that it is in.</summary>
    public MeshBuilder With(Detail newDetail)
    {
        detail = newDetail;
        return this;
    }

    /// <summary>Places, turns and scales some shapes as one.</summary>
    public MeshBuilder Group(
        Action<MeshBuilder> shapes, Vector3 at = default, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = (frame, detail);
        frame = Pose(at, turn, scale);
        shapes(this);
        (frame, detail) = outer;
        return this;
    }

    /// <summary>Adds shapes as given, and again mirrored in X.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> shapes) => Group(shapes).Group(shapes, scale: new(-1, 1, 1));

    /// <summary>Adds shapes several times, evenly turned about Y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
            Group(shapes, turn: new(0, 360f * i / count, 0));
        return this;
    }

    public MeshBuilder Box(Vector3 size, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Add(Shapes.Box(size), paint, at, turn);

    public MeshBuilder RoundedBox(
        Vector3 size, float radius, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Add(Shapes.RoundedBox(size, radius, detail), paint, at, turn);

    public MeshBuilder Sphere(float radius, Coat paint, Vector3 at = default) =>
        Ellipsoid(new(radius), paint, at);

    public MeshBuilder Ellipsoid(Vector3 radii, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Dome(radii, paint, at, turn, degrees: 180);

    /// <summary>The top of an ellipsoid, down to <paramref name="degrees"/> from its pole, open below.</summary>
    public MeshBuilder Dome(
        Vector3 radii, Coat paint, Vector3 at = default, Vector3 turn = default, float degrees = 90)
    {
        var radius = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        return Add(Shapes.Lathe(Curve(default, radius, 90 - degrees, 90), detail), paint, at, turn, radii / radius);
    }

    /// <param name="height">From tip to tip.</param>
    public MeshBuilder Capsule(float radius, float height, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Add(Pill(MathF.Max(height - 2 * radius, 0), radius, radius), paint, at, turn);

    /// <summary>A capsule between the centres of its two ends, which may differ in size: an arm, a horn.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, Coat paint, float? endRadius = null) =>
        Between(from, to, Pill(Vector3.Distance(from, to), radius, endRadius ?? radius), paint);

    public MeshBuilder Cylinder(float radius, float height, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Cone(radius, height, paint, at, turn, topRadius: radius);

    public MeshBuilder Cone(
        float radius, float height, Coat paint, Vector3 at = default, Vector3 turn = default, float topRadius = 0) =>
        Add(Drum(height, radius, topRadius), paint, at, turn);

    /// <summary>A cylinder between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Coat paint) =>
        Between(from, to, Drum(Vector3.Distance(from, to), radius, radius), paint);

    /// <summary>A hose through two or more points: a tail, a cable, a thread of a net.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, Coat paint, float? endRadius = null) =>
        Add(Shapes.Tube(path, radius, endRadius ?? radius, detail), paint);

    /// <summary>A hoop that lies flat. Part of one has its middle towards +Z.</summary>
    public MeshBuilder Torus(
        float radius, float tubeRadius, Coat paint, Vector3 at = default, Vector3 turn = default,
        float degrees = 360) =>
        Add(Shapes.Lathe(Curve(new(radius, 0), tubeRadius, 0, 360), detail, degrees), paint, at, turn);

    /// <summary>Turns a profile about Y, as a potter would. Gentle bends are shaded smooth, sharp ones sharp.</summary>
    /// <param name="profile">Points of (radius, height), going up the outside.</param>
    public MeshBuilder Lathe(
        IReadOnlyList<Vector2> profile, Coat paint, Vector3 at = default, Vector3 turn = default,
        float degrees = 360) =>
        Add(Shapes.Lathe(Contour.Through(profile), detail, degrees), paint, at, turn);

    /// <summary>Gives an upright outline (X, Y) a depth along Z. It may be concave but must not cross itself.</summary>
    /// <param name="bevel">The radius by which the edges are rounded; less than that of the outline's bends.</param>
    public MeshBuilder Extrude(
        IReadOnlyList<Vector2> outline, float depth, Coat paint, Vector3 at = default, Vector3 turn = default,
        float bevel = 0) =>
        Add(Shapes.Extrusion(outline, depth, bevel, detail), paint, at, turn);

    /// <summary>Gives a floor plan (X, Z) a height.</summary>
    public MeshBuilder Slab(
        IReadOnlyList<Vector2> plan, float height, Coat paint, Vector3 at = default, float bevel = 0) =>
        Extrude(plan, height, paint, at, new(90, 0, 0), bevel);

    /// <summary>An upright outline without depth, seen from -Z.</summary>
    public MeshBuilder Polygon(
        IReadOnlyList<Vector2> outline, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Add(new Shape().Face(Outline.Anticlockwise(outline), 0, -Vector3.UnitZ), paint, at, turn);

    /// <summary>An upright rectangle, seen from -Z, that shows a whole texture.</summary>
    public MeshBuilder Quad(Vector2 size, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Add(Shapes.Quad(size), paint, at, turn);

    /// <summary>A rectangle (X, Z) that lies flat, seen from above.</summary>
    public MeshBuilder Tile(Vector2 size, Coat paint, Vector3 at = default, float yaw = 0) =>
        Quad(size, paint, at, new(90, yaw, 0));

    /// <summary>A circle that lies flat, seen from above.</summary>
    public MeshBuilder Disc(float radius, Coat paint, Vector3 at = default, Vector3 turn = default) =>
        Ring(0, radius, paint, at, turn);

    /// <summary>A band that lies flat, seen from above. Part of one, an arc, has its middle towards +Z.</summary>
    public MeshBuilder Ring(
        float innerRadius, float outerRadius, Coat paint, Vector3 at = default, Vector3 turn = default,
        float degrees = 360) =>
        Lathe([new(outerRadius, 0), new(innerRadius, 0)], paint, at, turn, degrees);

    /// <summary>Adds a finished mesh, in its own colours unless a paint is given.</summary>
    public MeshBuilder Add(
        Mesh mesh, Vector3 at = default, Vector3 turn = default, Vector3? scale = null, Coat? paint = null)
    {
        var placement = new Placement(Pose(at, turn, scale));
        var first = vertices.Count;
        foreach (var (position, normal, uv, rgba) in mesh.Vertices)
            vertices.Add(new(placement.Point(position), Vector3.Normalize(placement.Normal(normal)), uv, rgba));
        foreach (var index in mesh.Indices)
            indices.Add(first + index);
        if (placement.IsMirrored)
            CollectionsMarshal.AsSpan(indices)[^mesh.Indices.Length..].Reverse();
        paint?.Cover(CollectionsMarshal.AsSpan(vertices)[first..]);
        return this;
    }

    private MeshBuilder Add(
        Shape shape, Coat paint, Vector3 at = default, Vector3 turn = default, Vector3? scale = null) =>
        Add(detail.IsFaceted ? shape.ToFacetedMesh() : shape.ToMesh(), at, turn, scale, paint);

    private MeshBuilder Between(Vector3 from, Vector3 to, Shape upright, Coat paint) =>
        Add(upright, paint, (from + to) / 2, Rotations.Look(to - from).ToEuler() + new Vector3(90, 0, 0));

    private Matrix4x4 Pose(Vector3 at, Vector3 turn, Vector3? scale) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))
        * Matrix4x4.CreateTranslation(at)
        * frame;

    private ContourPoint[] Curve(Vector2 center, float radius, float from, float to) =>
        Contour.Arc(center, radius, from, to, detail.Steps(radius, to - from));

    private Shape Pill(float length, float bottomRadius, float topRadius) => Shapes.Lathe(
        [.. Curve(new(0, -length / 2), bottomRadius, -90, 0), .. Curve(new(0, length / 2), topRadius, 0, 90)], detail);

    private Shape Drum(float height, float bottomRadius, float topRadius) => Shapes.Lathe(
        Contour.Through(
            [new(0, -height / 2), new(bottomRadius, -height / 2), new(topRadius, height / 2), new(0, height / 2)]),
        detail);
}
