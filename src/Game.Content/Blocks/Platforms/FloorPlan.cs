using Engine.Physics;
using Engine.Rendering;

namespace Game.Content.Blocks.Platforms;

/// <summary>The outline of a platform, the same on both sides, and the deck that is built on it.</summary>
/// <param name="rounding">How far from each corner its curve begins.</param>
/// <param name="rightSide">The corners (x, z) of the right half, from the front to the back.</param>
public sealed class FloorPlan(float rounding, params (float X, float Z)[] rightSide)
{
    private const float BorderWidth = 0.2f;
    private const float DeckHeight = 0.34f;
    private const int CornerSteps = 3;

    public static FloorPlan Oblong { get; } = new(0.9f, (3.3f, -4.2f), (3.3f, 7.4f));

    public static FloorPlan Octagon { get; } = new(0.3f, (1.6f, -2.6f), (3.3f, -0.9f), (3.3f, 6.6f), (2.5f, 7.4f));

    public static FloorPlan Bullet { get; } = new(1.5f, (1.7f, -3.1f), (3.3f, -0.4f), (3.3f, 7.5f));

    public static FloorPlan Arrow { get; } = new(0.6f, (0.4f, -4.2f), (3.3f, 0.2f), (3.3f, 7.4f));

    public static FloorPlan Keyhole { get; } =
        new(0.8f, (1.2f, -2.7f), (2.6f, -1.2f), (2.6f, 1), (1.5f, 2.7f), (3.3f, 4.4f), (3.3f, 7.4f));

    public static FloorPlan Hammer { get; } =
        new(0.5f, (3.7f, -2.6f), (3.7f, 2.2f), (2, 2.2f), (2, 4.4f), (3.3f, 4.4f), (3.3f, 7.4f));

    public Vector3 Middle => new(0, 0, (rightSide[0].Z + rightSide[^1].Z) / 2);

    /// <summary>Deep, so that a player who is set down while falling cannot sink through it.</summary>
    public BoxCollider NewCollider() => new()
    {
        Size = new(2 * rightSide.Max(corner => corner.X), 1, rightSide[^1].Z - rightSide[0].Z),
        Center = Middle with { Y = -0.5f },
    };

    /// <summary>The playing surface, white for the theme to colour.</summary>
    public void Surface(MeshBuilder mesh) => mesh.Polygon(Outline(BorderWidth), Color.White, turn: new(90, 0, 0));

    /// <summary>The rounded edge that shows all round the surface.</summary>
    public void Border(MeshBuilder mesh) => mesh
        .With(Detail.Sides(6))
        .Slab(Outline(0), DeckHeight, Color.White, at: new(0, -0.015f - DeckHeight / 2, 0), bevel: 0.1f);

    /// <summary>The beam under the deck, white for the theme to colour.</summary>
    public void Underside(MeshBuilder mesh) => mesh.Slab(
        Outline(0.16f), 0.7f, Coat.Gradient(Color.White.Darker(0.15f), Color.White), new(0, -DeckHeight - 0.33f, 0));

    private Vector2[] Outline(float inset)
    {
        Vector2[] corners =
        [
            .. rightSide.Select(corner => new Vector2(corner.X, corner.Z)),
            .. rightSide.Reverse().Select(corner => new Vector2(-corner.X, corner.Z)),
        ];
        return [.. corners.SelectMany((corner, i) => Curve(Corner(i - 1), corner, Corner(i + 1), inset))];

        Vector2 Corner(int i) => corners[(i + corners.Length) % corners.Length];
    }

    private IEnumerable<Vector2> Curve(Vector2 before, Vector2 corner, Vector2 after, float inset)
    {
        var (start, end) = (Towards(before), Towards(after));
        for (var step = 0f; step <= CornerSteps; step++)
        {
            var along = step / CornerSteps;
            var (from, to) = (Vector2.Lerp(start, corner, along), Vector2.Lerp(corner, end, along));
            var heading = Vector2.Normalize(to - from);
            yield return Vector2.Lerp(from, to, along) + new Vector2(-heading.Y, heading.X) * inset;
        }

        Vector2 Towards(Vector2 neighbour) =>
            Vector2.Lerp(corner, neighbour, MathF.Min(0.48f, rounding / Vector2.Distance(corner, neighbour)));
    }
}
