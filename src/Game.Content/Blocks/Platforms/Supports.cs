using Engine.Rendering;

namespace Game.Content.Blocks.Platforms;

/// <summary>What holds a platform above the city, under its middle. In greys, for the theme to colour.</summary>
public static class Supports
{
    /// <summary>Deep enough to reach the street from the highest floor.</summary>
    private const float Foot = -36;

    private static Color Band => Color.White.Darker(0.22f);

    /// <summary>One round column that opens like a flower under the deck.</summary>
    public static void Column(MeshBuilder mesh) => mesh
        .With(Detail.Sides(14))
        .Lathe([new(1.25f, Foot), new(1.25f, -4.6f), new(1.45f, -3), new(2, -1.8f), new(2.8f, -1)], Color.White)
        .Cylinder(1.45f, 0.45f, Band, at: new(0, -5, 0));

    /// <summary>A tower of eight faces under a stepped head.</summary>
    public static void Tower(MeshBuilder mesh) => mesh.With(Detail.Facets(8)).Group(
        tower => tower
            .Lathe([new(1.7f, Foot), new(1.7f, -3.4f), new(2.3f, -2.6f), new(2.3f, -2)], Color.White)
            .Lathe([new(2.3f, -2), new(3, -1.5f), new(3, -1)], Band),
        turn: new(0, 22.5f, 0));

    /// <summary>A slim pier under each end, and a beam between them.</summary>
    public static void Piers(MeshBuilder mesh)
    {
        Vector2[] pier = [new(0.85f, Foot), new(0.85f, -2.6f), new(1.1f, -1.7f), new(1.7f, -1)];
        mesh.With(Detail.Sides(10))
            .Box(new(0.6f, 0.6f, 5.4f), Band, at: new(0, -3.6f, 0))
            .Around(2, end => end.Lathe(pier, Color.White, at: new(0, 0, 2.7f)));
    }

    /// <summary>A square mast with struts that spread to the corners of the deck.</summary>
    public static void Trestle(MeshBuilder mesh) => mesh
        .With(Detail.Sides(6))
        .Box(new(1.9f, -Foot, 1.9f), Color.White, at: new(0, Foot / 2 - 1, 0))
        .Box(new(2.3f, 0.7f, 2.3f), Band, at: new(0, -4.6f, 0))
        .Around(2, end => end.Mirrored(side =>
            side.Rod(new(0.8f, -4.5f, 0.8f), new(2, -0.9f, 3.4f), 0.24f, Color.White)));
}
