using Engine.Rendering;

namespace Game.Content.Blocks.Platforms;

/// <summary>The paint on a floor.</summary>
public static class Markings
{
    /// <summary>Heights above the floor, so that no two coats lie in one plane.</summary>
    public const float Field = 0.012f, Line = 0.026f;

    private const float LineWidth = 0.11f;

    /// <summary>Where the straight part of a key ends, before the basket.</summary>
    private const float KeyHead = -0.8f;

    public static Vector3 Backwards => new(0, 180, 0);

    /// <summary>The lane under a basket with its rounded head.</summary>
    public static void Key(MeshBuilder mesh, Color accent)
    {
        const float halfWidth = 1.05f, baseline = 1.7f;
        mesh.With(Detail.Sides(24))
            .Tile(new(2 * halfWidth, baseline - KeyHead), accent, new(0, Field, (baseline + KeyHead) / 2))
            .Ring(0, halfWidth, accent.Lighter(0.45f), new(0, Field, KeyHead), Backwards, degrees: 180)
            .Arc(halfWidth)
            .Stripe(new(-halfWidth, KeyHead), new(halfWidth, KeyHead))
            .Mirrored(side => side
                .Stripe(new(0, baseline), new(halfWidth + LineWidth / 2, baseline))
                .Stripe(new(halfWidth, KeyHead), new(halfWidth, baseline))
                .Stripe(new(halfWidth, -0.2f), new(halfWidth + 0.25f, -0.2f))
                .Stripe(new(halfWidth, 0.4f), new(halfWidth + 0.25f, 0.4f))
                .Stripe(new(halfWidth, 1), new(halfWidth + 0.25f, 1)));
    }

    /// <summary>The wide arc round a key, for a floor that has the room.</summary>
    public static void ThreePointLine(MeshBuilder mesh)
    {
        const float radius = 2.75f;
        mesh.With(Detail.Sides(40)).Arc(radius).Mirrored(side => side.Stripe(new(radius, KeyHead), new(radius, 0.8f)));
    }

    /// <summary>Chevrons that lead from the basket to a line behind the places.</summary>
    public static void Runway(MeshBuilder mesh, Color accent)
    {
        mesh.Stripe(new(-2.9f, 5), new(2.9f, 5));
        for (var i = 0; i < 3; i++)
            mesh.Sign(Emblems.Chevron, accent.Lighter(1 - i / 2f), new(0, Field, 2.9f + 0.65f * i), size: 1.5f);
    }

    /// <summary>A spot for each player to stand on.</summary>
    public static void Spots(MeshBuilder mesh, IReadOnlyList<float> lanes, float line, Color accent)
    {
        mesh.With(Detail.Sides(16));
        foreach (var lane in lanes)
        {
            var place = Court.PlaceIn(lane, line);
            mesh.Disc(0.48f, Color.White, place with { Y = Field }).Disc(0.39f, accent, place with { Y = Line });
        }
    }

    /// <summary>Two rows of black and white squares across the course.</summary>
    public static void Chequers(MeshBuilder mesh, int columns, float z)
    {
        const float square = 0.45f;
        for (var i = 0; i < 2 * columns; i++)
        {
            var (column, row) = Math.DivRem(i, 2);
            var at = new Vector3((column - (columns - 1) / 2f) * square, Field, z + row * square);
            mesh.Tile(new(square), (column + row) % 2 == 0 ? Color.White : Paints.Steel, at);
        }
    }

    /// <summary>An emblem laid flat, with its top pointing down the course.</summary>
    public static MeshBuilder Sign(this MeshBuilder mesh, Vector2[] emblem, Color color, Vector3 at, float size) =>
        mesh.Group(sign => sign.Polygon(emblem, color), at, new(90, 0, 0), new(size));

    /// <summary>A white line between two points (x, z).</summary>
    private static MeshBuilder Stripe(this MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var (middle, along) = ((from + to) / 2, to - from);
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
        return mesh.Tile(new(LineWidth, along.Length()), Color.White, new(middle.X, Line, middle.Y), yaw);
    }

    private static MeshBuilder Arc(this MeshBuilder mesh, float radius) => mesh.Ring(
        radius - LineWidth / 2, radius + LineWidth / 2, Color.White, new(0, Line, KeyHead), Backwards, degrees: 180);
}
