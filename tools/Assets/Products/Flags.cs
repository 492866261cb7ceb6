/*
 * Maps the names of the flags to functions that give a cloth outline to Flown, for a flag beside a
 * pole, or Hung, for one below a rod. The outlines must meet the fixed place of that pole or rod.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the flags' shapes.</summary>
internal static class Flags
{
    private static readonly Color Wood = Color.Hex(0xD98A4A);

    public static ProductIcons All { get; } = new()
    {
        ["pennant"] = painter => Flown(painter, Polygon((22, 82), (90, 59), (22, 36)), Palette.Red),
        ["swallow"] = painter => Flown(painter, Polygon((22, 80), (90, 80), (72, 59), (90, 38), (22, 38)), Palette.Sky),
        ["banner"] = painter => Hung(painter, Polygon((26, 84), (74, 84), (74, 10), (50, 26), (26, 10)), Teal),
        ["crest"] = painter =>
            Hung(painter, Circle(76, 58, 56) & Circle(24, 58, 56) & Box(50, 44, 100, 80), Palette.Indigo)
                .Solid(Crown.At(50, 54, 0.36f), Palette.Gold, rim: 1.2f),
    };

    /// <summary>
    /// The cloths start at x = 22, or 20 once grown, and the pole covers 15.5 to 22.5, so painting
    /// it later hides their edge.
    /// </summary>
    private static Painter Flown(Painter painter, Figure cloth, Color color) => painter
        .Solid(cloth.Grown(2), color, rim: 2.5f)
        .Fill(cloth.Grown(2) & Box(50, 59, 100, 9), Snow)
        .Solid(Stroke(7, (19, 9), (19, 86)), Wood, rim: 2.2f)
        .Solid(Circle(19, 89, 6.5f), Palette.Gold, rim: 2);

    /// <summary>
    /// The gold line follows the outline shrunk by 4.5, and the rod, from height 81.5 to 88.5,
    /// covers the cloth's upper edge.
    /// </summary>
    private static Painter Hung(Painter painter, Figure cloth, Color color) => painter
        .Solid(cloth.Grown(2), color, rim: 2.5f)
        .Fill(cloth.Grown(-4.5f).Edge(3), Palette.Gold)
        .Solid(Stroke(7, (16, 85), (84, 85)), Wood, rim: 2.2f)
        .Solid(Circle(13, 85, 6.5f).Mirrored(), Palette.Gold, rim: 2);
}
