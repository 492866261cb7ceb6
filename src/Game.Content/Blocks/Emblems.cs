/*
 * Holds closed outlines as arrays of 2D points, built once and then shared, so changing a point in
 * one would change that sign wherever it is drawn later.
 */
using Engine.Rendering;

namespace Game.Content.Blocks;

/// <summary>Signs about one unit across, for boards and floors. They tell a player what a block asks for.</summary>
public static class Emblems
{
    public static Vector2[] Up { get; } =
        Points((0, 0.5f), (-0.5f, 0), (-0.19f, 0), (-0.19f, -0.45f), (0.19f, -0.45f), (0.19f, 0), (0.5f, 0));

    /// <summary>
    /// Negating both coordinates is a half turn. Static initializers run from top to bottom, so
    /// this must stay below Up, which would otherwise still be null here.
    /// </summary>
    public static Vector2[] Down { get; } = [.. Up.Select(point => -point)];

    public static Vector2[] Sideways { get; } = Points(
        (0.8f, 0), (0.35f, 0.42f), (0.35f, 0.15f), (-0.35f, 0.15f), (-0.35f, 0.42f),
        (-0.8f, 0), (-0.35f, -0.42f), (-0.35f, -0.15f), (0.35f, -0.15f), (0.35f, -0.42f));

    /// <summary>
    /// Swaps the axes of Sideways, which must come first, and shortens the result: the tip (0.8, 0)
    /// becomes (0, 0.56).
    /// </summary>
    public static Vector2[] UpAndDown { get; } = [.. Sideways.Select(point => new Vector2(point.Y, point.X * 0.7f))];

    public static Vector2[] Chevron { get; } =
        Points((0, 0.25f), (-0.5f, -0.05f), (-0.5f, -0.27f), (0, 0.03f), (0.5f, -0.27f), (0.5f, -0.05f));

    public static Vector2[] Bolt { get; } =
        Points((0.2f, 0.6f), (-0.4f, -0.1f), (-0.03f, -0.1f), (-0.2f, -0.6f), (0.4f, 0.12f), (0.03f, 0.12f));

    public static Vector2[] Crown { get; } = Points(
        (-0.5f, -0.35f), (0.5f, -0.35f), (0.62f, 0.35f), (0.27f, 0.05f), (0, 0.5f), (-0.27f, 0.05f), (-0.62f, 0.35f));

    public static Vector2[] Star { get; } = Outline.Star(5, 0.58f, 0.27f);

    private static Vector2[] Points(params (float X, float Y)[] points) =>
        [.. points.Select(point => new Vector2(point.X, point.Y))];
}
