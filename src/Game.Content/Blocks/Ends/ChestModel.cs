/*
 * Builds the chest in separate meshes, so that the lid can turn and the rays, coins and plinth can
 * be placed on their own. The box stands on its origin, while the lid is drawn from its back edge
 * and has to be placed at Hinge. Both take their sizes from the same constants, which keeps them
 * fitting when the chest is resized.
 */
using Engine.Rendering;
using Kit;

namespace Game.Content.Blocks.Ends;

/// <summary>The shapes of the prize chest, which faces -Z.</summary>
public static class ChestModel
{
    private const float Width = 1.3f, Height = 0.62f, Depth = 0.9f;

    /// <summary>
    /// The top edge at the back, as the front is at -Z: (0, 0.62, 0.45).
    /// </summary>
    public static Vector3 Hinge => new(0, Height, Depth / 2);

    private static Color Wood => Color.Hex(0xC2453A);

    /// <summary>
    /// The dark tile stands for the inside. It lies at Height + 0.025, just above the upper gold
    /// band, which ends at Height + 0.01 and would otherwise cover it.
    /// </summary>
    public static void Box(MeshBuilder mesh) => mesh
        .With(Detail.Sides(8))
        .RoundedBox(new(Width, Height, Depth), 0.06f, Coat.Gradient(Wood.Darker(0.25f), Wood), new(0, Height / 2, 0))
        .RoundedBox(new(Width + 0.1f, 0.13f, Depth + 0.1f), 0.04f, Palette.Gold, new(0, 0.065f, 0))
        .RoundedBox(new(Width + 0.1f, 0.12f, Depth + 0.1f), 0.04f, Palette.Gold, new(0, Height - 0.05f, 0))
        .Mirrored(side => side.Box(new(0.17f, Height - 0.1f, Depth + 0.05f), Palette.Gold, new(0.42f, Height / 2, 0)))
        .Tile(new(Width - 0.1f, Depth - 0.1f), Wood.Darker(0.5f), new(0, Height + 0.025f, 0))
        .Dome(new(0.5f, 0.26f, 0.32f), Palette.Gold.Lighter(0.25f), new(0, Height, 0));

    /// <summary>Its origin is the hinge.</summary>
    public static void Lid(MeshBuilder mesh)
    {
        // Half a depth in front of the hinge, so the vault's radius of 0.45 reaches from the hinge
        // to the front edge.
        var middle = new Vector3(0, 0.02f, -Depth / 2);
        mesh.With(Detail.Sides(8))
            .Extrude(Vault(Depth / 2), Width, Wood.Lighter(0.08f), middle, new(0, 90, 0))
            .Mirrored(side => side.Extrude(
                Vault(Depth / 2 + 0.04f), 0.17f, Palette.Gold, middle + new Vector3(0.42f, -0.005f, 0), new(0, 90, 0)))
            .RoundedBox(new(0.34f, 0.4f, 0.1f), 0.045f, Palette.Gold.Lighter(0.2f), new(0, -0.02f, -Depth - 0.06f))
            .With(Detail.Facets(6))
            .Ellipsoid(new(0.1f, 0.13f, 0.07f), Paints.Aqua, new(0, -0.02f, -Depth - 0.11f));

        // Half a circle in ten steps of 18 degrees, from (radius, 0) over (0, radius) to (-radius,
        // 0). The closing edge is the flat underside.
        static Vector2[] Vault(float radius) =>
            [.. Enumerable.Range(0, 11).Select(i => new Vector2(float.CosPi(i / 10f), float.SinPi(i / 10f)) * radius)];
    }

    /// <summary>Beams that fan out upwards, and fade.</summary>
    public static void Rays(MeshBuilder mesh)
    {
        var light = Coat.Gradient(Color.Hex(0xFFF3B0).WithAlpha(0.75f), Palette.Gold.WithAlpha(0));
        Vector2[] beam = [new(0, -0.2f), new(0.42f, 3.4f), new(-0.42f, 3.4f)];
        mesh.Around(7, ray => ray.Polygon(beam, light, turn: new(24, 0, 0)));
    }

    public static void Coin(MeshBuilder mesh) => mesh.With(Detail.Sides(10)).Cylinder(0.14f, 0.045f, Palette.Gold);

    /// <summary>
    /// Only the shaft stretches with the height, which must stay above 0.42 for the profile to keep
    /// rising. At 0.7 the shaft ends at 0.5 and the cap fills the last 0.2.
    /// </summary>
    public static void Plinth(MeshBuilder mesh, float height) => mesh
        .With(Detail.Sides(18))
        .Lathe([new(1, 0), new(0.95f, 0.15f), new(0.7f, 0.22f), new(0.7f, height - 0.2f)], Color.White)
        .Cone(0.98f, 0.2f, Palette.Violet, new(0, height - 0.1f, 0), topRadius: 0.93f);
}
