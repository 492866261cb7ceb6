/*
 * Maps the names of the sneakers to functions that call Shoe with colours and a logo. Shoe draws
 * the parts level and turns them by Tilt about the picture's middle, so they stay together. The
 * winged one adds its wing and sparkles after the shoe, in final picture positions.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the sneakers: one high-top, toe to the right, in many colours.</summary>
internal static class Sneakers
{
    private const float Tilt = -10;

    public static ProductIcons All { get; } = new()
    {
        ["canvas"] = painter => Shoe(painter, Palette.Sky, Snow, Figure.Text("S", Font.HeavyItalic, 50, 50, 110), Snow),
        ["mint"] = painter => Shoe(painter, Teal, Snow, Circle(50, 50, 34).Edge(16), Snow),
        ["retro"] = painter => Shoe(painter, Snow, Palette.Violet, Star(50, 50, 46, 22, tips: 4), Pink),
        ["blaze"] = painter => Shoe(painter, Palette.Red, Palette.Gold, Flame, Palette.Gold),
        ["volt"] = painter => Shoe(painter, Navy, Lime, Bolt, Lime),
        ["winged"] = painter => Shoe(painter, Palette.Gold, Snow, Circle(50, 50, 20), Snow)
            .Solid(Wing(), Snow, rim: 2).Sparkle(80, 74, 10).Sparkle(91, 58, 5),
    };

    private static Painter Shoe(Painter painter, Color cloth, Color trim, Figure logo, Color logoColor)
    {
        var upper = Polygon((14, 32), (15, 72), (30, 68), (41, 74), (50, 57), (64, 48), (82, 44), (86, 32)).Grown(5);
        var toe = upper & Circle(88, 28, 24);
        // Three copies of one lace, each 6.5 further right and 7 lower than the last, follow the
        // slope of the front.
        var laces = Repeat(3, i => Stroke(3.6f, (40, 62), (49, 68)).Moved(6.5f * i, -7 * i));
        // The tongue goes behind the upper, and the sole comes late to cover the upper's lower
        // edge. The line on the sole takes the cloth's colour, except on a Snow shoe, where it
        // would vanish against the Snow sole, so retro gets its violet trim.
        return painter
            .Solid(Stroke(11, (42, 79), (50, 58)).Turned(Tilt), trim, rim: 2.2f)
            .Solid(upper.Turned(Tilt), cloth, rim: 2.5f)
            .Fill((upper & Stroke(9, (8, 76), (30, 72), (42, 79))).Turned(Tilt), cloth.Shade(0.3f))
            .Fill(toe.Turned(Tilt), trim)
            .Fill(laces.Turned(Tilt).Grown(1.2f), cloth.Shade(0.62f))
            .Fill(laces.Turned(Tilt), Color.White)
            .Fill(logo.At(28, 50, 0.3f).Turned(Tilt), logoColor)
            .Solid(Box(50, 28, 86, 14, 7).Turned(Tilt), Snow, rim: 2.5f)
            .Fill(Box(50, 29, 76, 2.8f, 1.4f).Turned(Tilt), cloth == Snow ? trim : cloth);
    }

    /// <summary>
    /// The feathers get shorter, with half-lengths 19, 17 and 15, but their lower ends all start at
    /// height 49, so they fan out from one root when turned by 12, 38 and 64 degrees.
    /// </summary>
    private static Figure Wing() => Repeat(3, i => Ellipse(28, 68 - 2 * i, 6, 19 - 2 * i).Turned(12 + 26 * i, 30, 52));
}
