/*
 * Maps the names of the jerseys to functions that call Jersey with colours, a number and sometimes
 * a pattern. They share one outline, Vest, which is a box with Openings cut out for the neck and
 * arms.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the jerseys.</summary>
internal static class Jerseys
{
    private static readonly Figure Openings = Circle(50, 92, 17) + Ellipse(13, 82, 17, 26).Mirrored();
    /// <summary>
    /// Shrinking the box before the cut and growing the result after it rounds the corners the cut
    /// leaves. Static fields are set in the order they are written, so Openings must stand above.
    /// </summary>
    private static readonly Figure Vest = (Box(50, 49, 62, 84, 6).Grown(-2) - Openings.Grown(1)).Grown(2);

    public static ProductIcons All { get; } = new()
    {
        ["rookie"] = painter => Jersey(painter, Palette.Orange, Snow, "1"),
        ["forest"] = painter => Jersey(painter, Palette.Green, Snow, "4"),
        ["ocean"] = painter =>
            Jersey(painter, Palette.Sky, Snow, "8", Repeat(5, i => Circle(18 + 16 * i, 12, 11)), Ice),
        ["sunset"] = painter => Jersey(painter, Palette.Red, Palette.Gold, "11", Circle(50, 8, 34), Palette.Orange),
        ["candy"] = painter =>
            Jersey(painter, Pink, Snow, "7", Repeat(6, i => Box(50, 18 * i, 140, 7)).Turned(30), Pink.Lighter(0.55f)),
        ["bumble"] = painter =>
            Jersey(painter, Palette.Gold, Navy, "5", Box(50, 15, 100, 7) + Box(50, 27, 100, 7), Navy),
        ["midnight"] = painter => Jersey(painter, Navy, Ice, "00").Sparkle(32, 20, 6).Sparkle(66, 17, 4),
        ["royal"] = painter =>
            Jersey(painter, Palette.Violet, Palette.Gold, "99", Crown.At(50, 19, 0.28f), Palette.Gold)
                .Sparkle(88, 44, 9),
    };

    /// <summary>
    /// Without a pattern, patternColor goes unused. Patterns may reach past the cloth, since they
    /// are cut to Vest here. The trim follows them so that it stays whole along the openings, and
    /// the number goes on top.
    /// </summary>
    private static Painter Jersey(
        Painter painter, Color cloth, Color trim, string number, Figure? pattern = null, Color patternColor = default)
    {
        painter.Solid(Vest, cloth);
        if (pattern is not null)
            painter.Fill(pattern & Vest, patternColor);

        var digits = Figure.Text(number, Font.Heavy, 50, 46, 36);
        return painter
            .Fill(Openings.Grown(4.5f) & Vest, trim)
            .Fill(digits.Grown(2.2f), cloth.Shade(0.62f))
            .Fill(digits, Color.White);
    }
}
