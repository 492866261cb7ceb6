/*
 * Builds the ornament meshes for roofs once, as static values that can be placed many times. Tower
 * adds a water tank, an aerial or a random entry of Terraces, and only to towers near the course;
 * Streets plants the same tree along the avenue. Static initialisers run from top to bottom, so
 * the single pieces must stay declared above Terraces, which reads them while it is built. Flat
 * layers are stacked in steps of Lift, which must stay above the 0.03 by which Tower raises its
 * own roof surface.
 */
using Engine.Rendering;
using static Game.Content.Scenery.Town.TownColors;

namespace Game.Content.Scenery.Town;

/// <summary>What stands on roofs. Each piece stands on the origin and fits a roof six units square.</summary>
public static class Rooftops
{
    /// <summary>How far flat things lie above their ground, so that the two never flicker.</summary>
    private const float Lift = 0.07f;

    public static Mesh Tree { get; } = new MeshBuilder(Detail.Sides(3))
        .Lathe([new(0.16f, 0), new(0.12f, 0.8f)], Timber)
        .With(Detail.Sides(7))
        .Sphere(0.85f, Coat.Gradient(Leaves, Lawn), new(0, 1.4f, 0))
        .Build();

    /// <summary>
    /// The parts overlap so that no gap shows: the legs end at 0.9 inside a barrel that starts at
    /// 0.8, and the roof starts at 2.25, just under the barrel's top at 2.3.
    /// </summary>
    public static Mesh WaterTank { get; } = new MeshBuilder(Detail.Sides(3))
        .Around(4, leg => leg.Lathe([new(0.12f, 0), new(0.12f, 0.9f)], Steel, new(0.55f, 0, 0.55f)))
        .With(Detail.Sides(8))
        .Lathe([new(1, 0.8f), new(1, 2.3f)], Timber)
        .Lathe([new(1.2f, 2.25f), new(0, 3.1f)], Coral)
        .Build();

    public static Mesh Aerial { get; } = new MeshBuilder(Detail.Sides(4))
        .Lathe([new(0.5f, 0), new(0.14f, 0.8f), new(0.04f, 3.4f)], Coat.Gradient(Trim, Coral))
        .Build();

    /// <summary>
    /// The door's plane at -0.84 lies 0.04 in front of the wall, whose face is at -1.6 / 2 = -0.8.
    /// </summary>
    private static Mesh Shed { get; } = new MeshBuilder()
        .Box(new(2, 1.3f, 1.6f), Trim, new(0, 0.65f, 0))
        .Box(new(2.3f, 0.2f, 1.9f), Steel.Lighter(0.3f), new(0, 1.4f, 0))
        .Quad(new(0.6f, 1), Blue, new(0.3f, 0.5f, -0.84f))
        .Build();

    /// <summary>Whole roofs.</summary>
    public static IReadOnlyList<Mesh> Terraces { get; } =
    [
        new MeshBuilder().Add(WaterTank, new(1.4f, 0, 1.2f)).Add(Shed, new(-1.5f, 0, -1.2f)).Build(),
        new MeshBuilder().Add(WaterTank, new(-1.5f, 0, 1.4f)).Add(Vents(), new(1, 0, -1.5f)).Build(),
        new MeshBuilder().Add(Shed, new(1.3f, 0, 1.5f)).Add(Vents(), new(-1, 0, -1.3f)).Build(),
        Garden(),
        Garden(),
        Pool(),
        Helipad(),
        Billboard(Coral, Outline.Star(5, 1.05f, 0.5f)),
        Billboard(Blue, SceneryPieces.Circle(0.9f, 12)),
    ];

    private static Mesh Vents() => new MeshBuilder(Detail.Sides(8))
        .Mirrored(vent => vent
            .Box(new(1.2f, 0.7f, 1.2f), Trim, new(0.8f, 0.35f, 0))
            .Disc(0.42f, Steel, new(0.8f, 0.7f + Lift, 0)))
        .Build();

    /// <summary>
    /// Terraces calls this twice, which gives a garden two chances in nine when a flat tower picks
    /// its roof.
    /// </summary>
    private static Mesh Garden() => new MeshBuilder()
        .Tile(new(6, 6), Lawn, new(0, Lift, 0))
        .Tile(new(1, 6), Trim, new(0.4f, 2 * Lift, 0))
        .Add(Tree, new(-1.6f, 0, 1.5f), scale: new(1.25f))
        .Add(Tree, new(-1.4f, 0, -1.5f), scale: new(0.85f))
        .Add(Tree, new(2, 0, 0.2f))
        .Build();

    private static Mesh Pool() => new MeshBuilder(Detail.Facets(6))
        .Tile(new(4, 6), Trim, new(-1, Lift, 0))
        .Tile(new(3.2f, 5.2f), Water, new(-1, 2 * Lift, 0))
        .Lathe([new(0.06f, 0), new(0.06f, 1.3f)], Trim, new(2.1f, 0, 1.2f))
        .Lathe([new(1.1f, 1.2f), new(0, 1.7f)], Coral, new(2.1f, 0, 1.2f))
        .Box(new(0.7f, 0.25f, 1.6f), Gold, new(2.1f, 0.2f, -1.4f))
        .Build();

    /// <summary>
    /// The crossbar is 1 wide and so reaches from -0.5 to 0.5, exactly the inner edges of the two
    /// bars, which are 0.4 wide and centred 0.7 from the middle.
    /// </summary>
    private static Mesh Helipad() => new MeshBuilder(Detail.Sides(14))
        .Disc(2.5f, Steel, new(0, Lift, 0))
        .Ring(2.5f, 2.8f, Gold, new(0, Lift, 0))
        .Mirrored(letter => letter.Tile(new(0.4f, 2.2f), Trim, new(0.7f, 2 * Lift, 0)))
        .Tile(new(1, 0.4f), Trim, new(0, 2 * Lift, 0))
        .Build();

    /// <summary>
    /// The poster is made for one face of the board and repeated half a turn round for the other.
    /// Its layers start from the board's face at -0.15: the paper one Lift out, emblem and text
    /// bars two.
    /// </summary>
    private static Mesh Billboard(Color paper, Vector2[] emblem) => new MeshBuilder()
        .Mirrored(post => post.Box(new(0.25f, 1, 0.25f), Steel, new(1.8f, 0.5f, 0)))
        .Box(new(5.8f, 3, 0.3f), Trim, new(0, 2.4f, 0))
        .Around(2, poster => poster
            .Quad(new(5.4f, 2.6f), paper, new(0, 2.4f, -0.15f - Lift))
            .Add(Facade.Lantern(sign => sign.Polygon(emblem, Gold)), new(-1.4f, 2.4f, -0.15f - 2 * Lift))
            .Quad(new(2.2f, 0.45f), Trim, new(1.1f, 2.8f, -0.15f - 2 * Lift))
            .Quad(new(1.5f, 0.3f), Trim, new(0.75f, 2.05f, -0.15f - 2 * Lift)))
        .Build();
}
