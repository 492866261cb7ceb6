using Engine.Rendering;
using Game.Content.Shaders;

namespace Game.Content.Scenery.Town;

/// <summary>How the windows of a wall are laid out.</summary>
public enum Glazing
{
    Grid,
    Ribbons,
    Columns,
}

/// <summary>A building's walls, mapped so that <see cref="FacadeShader"/> draws windows on them.</summary>
/// <param name="Number">Picks the windows that are lit at night.</param>
public readonly record struct Facade(Color Paint, Glazing Glazing, int Number)
{
    private const float WindowPitch = 1.75f;
    private const float Storey = 2.1f;

    /// <summary>Makes shapes that light up with the windows: a clock's face, a sign.</summary>
    public static Mesh Lantern(Action<MeshBuilder> shapes)
    {
        var mesh = new MeshBuilder().Group(shapes).Build();
        var glowing = mesh.Vertices.ToArray().Select(vertex => vertex with { Uv = new(0, FacadeShader.LanternRow) });
        return new([.. glowing], [.. mesh.Indices]);
    }

    /// <summary>Walls on an anticlockwise floor plan. Storeys are counted from the top, where they are seen.</summary>
    public Mesh Walls(ReadOnlySpan<Vector2> plan, float bottom, float top)
    {
        var vertices = new List<Vertex>(plan.Length * 4);
        var indices = new List<int>(plan.Length * 6);
        var (upper, lower) = (Paint.ToRgba32(), Color.Lerp(Paint, Paint * Paint, (top - bottom) / 24).ToRgba32());
        for (var side = 0; side < plan.Length; side++)
        {
            var (from, to) = (plan[side], plan[(side + 1) % plan.Length]);
            var normal = Vector3.Normalize(new(to.Y - from.Y, 0, from.X - to.X));
            var (first, last) = Cells(side, Vector2.Distance(from, to), top - bottom);
            var corner = vertices.Count;
            vertices.Add(new(new(from.X, bottom, from.Y), normal, new(first.X, last.Y), lower));
            vertices.Add(new(new(to.X, bottom, to.Y), normal, last, lower));
            vertices.Add(new(new(to.X, top, to.Y), normal, new(last.X, first.Y), upper));
            vertices.Add(new(new(from.X, top, from.Y), normal, first, upper));
            indices.AddRange(corner, corner + 1, corner + 2, corner, corner + 2, corner + 3);
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>The mapping of a wall's top left and bottom right. Staying within a window stretches it.</summary>
    private (Vector2 First, Vector2 Last) Cells(int side, float width, float height)
    {
        var start = new Vector2(FacadeShader.FirstCell + 1 + Number + side * 7, Number);
        var (columns, storeys) = (MathF.Floor(width / WindowPitch), height / Storey);
        return (columns, Glazing) switch
        {
            (0, _) => default,
            (_, Glazing.Ribbons) => (start + new Vector2(0.18f, -0.15f), start + new Vector2(0.82f, storeys)),
            (_, Glazing.Columns) => (start + new Vector2(0, 0.02f), start + new Vector2(columns, storeys / 2.5f)),
            _ => (start - new Vector2(0, 0.15f), start + new Vector2(columns, storeys)),
        };
    }
}
