/*
 * Maps the names of the boosts to functions that paint them, for ProductGenerator to call with a
 * fresh painter. The short ones are chains of layers written in place, while the magnet and the
 * rocket first build named figures. Parts are drawn upright and then turned by a common angle,
 * which keeps them aligned. Layers run from back to front, so their order decides what hides what.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the boosts.</summary>
internal static class Boosts
{
    private static readonly Color Steel = Color.Hex(0xCBD3EE);

    /// <summary>
    /// The whistle's three marks are one stroke turned by -32, 0 and 32 degrees about (40, 62). On
    /// the timeout's dial the red slice runs from straight up to the line of the hand, and the
    /// dial's circle rounds its outer side.
    /// </summary>
    public static ProductIcons All { get; } = new()
    {
        ["fizz"] = painter => painter
            .Solid(Box(50, 48, 38, 80, 4).Turned(-12), Steel, rim: 2.5f)
            .Solid(Box(50, 48, 48, 66, 9).Turned(-12), Palette.Red, rim: 2.5f)
            .Fill(Bolt.At(51, 48, 0.52f).Turned(-12), Palette.Gold)
            .Shine(Stroke(4, (32, 72), (32, 44)).Turned(-12))
            .Dots(Color.White, (88, 80, 5), (92, 64, 3), (14, 72, 3.5f)),
        ["whistle"] = painter => painter
            .Solid(Circle(84, 66, 9).Edge(4.5f), Steel, rim: 2)
            .Solid((Circle(60, 40, 27) + Box(34, 57, 54, 20, 4)).Turned(8), Palette.Gold)
            .Fill(Box(42, 64, 10, 9, 2).Turned(8), Palette.Gold.Shade(0.62f))
            .Solid(Circle(61, 41, 11), Palette.Orange, rim: 1.5f)
            .Fill(Repeat(3, i => Stroke(4, (40, 77), (40, 89)).Turned(32 * i - 32, 40, 62)), Color.White),
        ["spring"] = painter => painter
            .Solid(Stroke(8, (32, 16), (68, 26), (32, 36), (68, 46), (32, 56), (60, 64)), Steel, rim: 2.5f)
            .Solid(Box(50, 12, 60, 11, 5), Palette.Indigo, rim: 2.5f)
            .Basketball(50, 74, 0.5f),
        ["timeout"] = painter => painter
            .Solid(Box(50, 84, 9, 14) + Box(50, 90, 24, 9, 4), Steel, rim: 2)
            .Solid(Box(50, 83, 11, 12, 3).Turned(-44, 50, 44), Steel, rim: 2)
            .Solid(Circle(50, 44, 37), Teal)
            .Fill(Circle(50, 45, 28), Color.White)
            .Fill(Circle(50, 45, 24) & Polygon((50, 45), (50, 90), (95, 68)), Palette.Red.Lighter(0.3f))
            .Fill(Stroke(5, (50, 45), (67, 54)) + Circle(50, 45, 5), Palette.Ink),
        ["magnet"] = Magnet,
        ["rocket"] = Rocket,
    };

    private static Painter Magnet(Painter painter)
    {
        // The box spans heights 18 to 142 and the second one keeps what is below 72, which leaves
        // a U open at the top. The pale tips are cut from it at height 58 before turning, so their
        // edge stays square to the arms.
        var horseshoe = (Box(50, 80, 46, 124, 23).Edge(21) & Box(50, 36, 100, 72)).Grown(1);
        return painter
            .Solid(horseshoe.Turned(-25), Palette.Red)
            .Fill((horseshoe & Box(50, 68, 100, 20)).Turned(-25), Snow)
            .Shine(Arc(50, 41, 28, 185, 235, 4).Turned(-25))
            .Solid(Bolt.At(67, 83, 0.3f), Palette.Gold, rim: 1.5f);
    }

    private static Painter Rocket(Painter painter)
    {
        const float lean = -40;
        var fins = Polygon((36, 52), (21, 34), (22, 19), (40, 30)).Grown(2).Mirrored();
        // Two circles of radius 64 overlap in a pointed lens from x = 30 to 70, and the box cuts
        // its tail off flat at height 25.
        var hull = Circle(94, 52, 64) & Circle(6, 52, 64) & Box(50, 70, 100, 90);
        // Flame and fins go first so that the hull covers their inner ends. The flame is turned
        // upside down before it is placed, then leans with the rest about the picture's middle.
        return painter
            .Solid(Flame.Turned(180).At(50, 12, 0.4f).Turned(lean), Palette.Gold, rim: 2)
            .Solid(fins.Turned(lean), Palette.Indigo, rim: 2.5f)
            .Solid(hull.Turned(lean), Snow, rim: 2.5f)
            .Fill((hull & Circle(50, 112, 35)).Turned(lean), Palette.Indigo)
            .Solid(Circle(50, 57, 9.5f).Turned(lean), Palette.Sky, rim: 2.5f)
            .Sparkle(18, 80, 9).Sparkle(84, 22, 7);
    }
}
