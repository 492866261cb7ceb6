/*
 * Builds the token meshes from short outlines or simple solids. Symmetric completes a right half
 * with its mirror image and hands it to Flat, which extrudes the outline into a thin plate; Coin,
 * Bubble and Gem give their own solids. Each property holds one Mesh, which its users share.
 */
using Engine.Rendering;

namespace Game.Content.Skins;

/// <summary>The little tokens that auras are made of: white, one unit across, and of very few triangles.</summary>
public static class Charms
{
    public static Mesh Star { get; } = Flat(Outline.Star(5, 0.58f, 0.29f));

    public static Mesh Sparkle { get; } = Flat(Outline.Star(4, 0.62f, 0.2f));

    public static Mesh Snowflake { get; } = Flat(Outline.Star(6, 0.58f, 0.22f));

    /// <summary>
    /// Six points make an outline of ten: the first and last lie on the axis and stay single, while
    /// the four between them return with X negated and in reverse order, so that the line runs up
    /// the right side and down the left.
    /// </summary>
    public static Mesh Heart { get; } = Symmetric(
        new(0, -0.48f), new(0.44f, 0), new(0.5f, 0.24f), new(0.36f, 0.43f), new(0.15f, 0.42f), new(0, 0.25f));

    public static Mesh Drop { get; } =
        Symmetric(new(0, -0.5f), new(0.25f, -0.41f), new(0.37f, -0.17f), new(0.27f, 0.12f), new(0, 0.56f));

    public static Mesh Leaf { get; } = Symmetric(new(0, -0.58f), new(0.28f, -0.22f), new(0.28f, 0.16f), new(0, 0.58f));

    public static Mesh Shield { get; } =
        Symmetric(new(0, -0.54f), new(0.36f, -0.2f), new(0.42f, 0.38f), new(0, 0.5f));

    /// <summary>
    /// Has no mirror axis, so the whole outline is listed, in the direction that Symmetric also
    /// gives: bottom, right, top, left.
    /// </summary>
    public static Mesh Bolt { get; } = Flat(
        [
            new(-0.2f, -0.62f), new(0.38f, 0.14f), new(0.06f, 0.14f), new(0.2f, 0.62f), new(-0.38f, -0.12f),
            new(-0.06f, -0.12f),
        ]);

    public static Mesh Coin { get; } = Mesh.Deferred(mesh =>
        mesh.With(Detail.Sides(10)).Cylinder(0.45f, 0.14f, Color.White, turn: new(90, 0, 0)));

    public static Mesh Bubble { get; } = Mesh.Deferred(mesh => mesh.With(Detail.Sides(8)).Sphere(0.38f, Color.White));

    public static Mesh Gem { get; } = Mesh.Deferred(mesh => mesh.With(Detail.Facets(6))
        .Lathe([new(0, -0.45f), new(0.48f, 0.12f), new(0.28f, 0.38f), new(0, 0.38f)], Color.White));

    private static Mesh Flat(Vector2[] outline) => Mesh.Deferred(mesh => mesh.Extrude(outline, 0.18f, Color.White));

    /// <param name="right">The right half of the outline, from the bottom to the top.</param>
    private static Mesh Symmetric(params Vector2[] right) =>
        Flat([.. right, .. right[1..^1].Reverse().Select(point => point with { X = -point.X })]);
}
