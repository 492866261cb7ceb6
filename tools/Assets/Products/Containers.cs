/*
 * Maps names to painting functions for two categories, chests and packs, which ProductGenerator
 * lists separately. The chests share the Chest method and differ in colours and extras. What is
 * painted before Chest ends up behind it, and what follows lies on its front.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the products that hold others.</summary>
internal static class Containers
{
    /// <summary>
    /// The champion's crown goes first: its foot is at about height 75, and the lid, which reaches
    /// 77, hides it. A star takes the place of the keyhole on that lock.
    /// </summary>
    public static ProductIcons Chests { get; } = new()
    {
        ["wooden"] = painter => painter.Chest(Color.Hex(0xC9733A), Color.Hex(0xC3CCE8)).Keyhole(),
        ["golden"] = painter => painter.Chest(Color.Hex(0xFF9F1F), Color.Hex(0xFFDC55)).Keyhole().Sparkle(86, 82, 11),
        ["champion"] = painter => painter
            .Solid(Crown.At(50, 85, 0.38f), Palette.Gold, rim: 1.8f)
            .Chest(Palette.Violet, Palette.Gold)
            .Solid(Star(50, 42, 8, 4).Grown(1.2f), Palette.Red, rim: 1)
            .Sparkle(88, 82, 10).Sparkle(12, 78, 7),
    };

    public static ProductIcons Packs { get; } = new()
    {
        ["starter_pack"] = painter => painter
            .Solid(Box(50, 58, 38, 44, 16).Edge(6), Navy, rim: 2)
            .Solid(Box(50, 40, 86, 50, 18), Palette.Sky)
            .Fill(Box(23, 40, 7, 50).Mirrored() & Box(50, 40, 86, 50, 18), Snow)
            .Basketball(50, 41, 0.34f),
    };

    private static Painter Chest(this Painter painter, Color wood, Color metal)
    {
        var box = Box(50, 27, 80, 38, 7);
        // The tall rounded box is cut at height 46, where the lower box ends, so the lid has round
        // corners at the top and a straight edge at the seam.
        var lid = Box(50, 48, 84, 58, 22) & Box(50, 66, 100, 40);
        return painter
            .Solid(box, wood, rim: 2.5f)
            .Solid(lid, wood.Lighter(0.08f), rim: 2.5f)
            .Fill((box & Box(50, 25, 100, 1.6f)) + (lid & Box(50, 64, 100, 1.6f)), wood.Shade())
            .Solid((box + lid) & Box(24, 50, 11, 100).Mirrored(), metal, rim: 1.5f)
            .Solid(Box(50, 47, 88, 10, 4), metal, rim: 2)
            .Solid(Box(50, 42, 23, 25, 7), metal.Lighter(0.2f), rim: 2)
            .Shine(Stroke(3, (36, 71), (50, 71)));
    }

    /// <summary>
    /// Fits the lock plate that Chest paints around (50, 42), so it must come after Chest or the
    /// plate would cover it.
    /// </summary>
    private static Painter Keyhole(this Painter painter) =>
        painter.Fill(Circle(50, 45, 4) + Box(50, 39.5f, 3.6f, 10, 1.8f), Palette.Ink);
}
