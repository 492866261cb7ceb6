/*
 * Maps the names of the mascots to functions that build a head from back to front. Ears that are
 * separate figures go before the head, which hides their lower parts, and the features follow.
 * Paired features are drawn on the left and mirrored about x = 50.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the mascots: their heads.</summary>
internal static class Mascots
{
    private static readonly Figure Head = Ellipse(50, 45, 42, 37);
    private static readonly Figure Ears = Circle(22, 76, 14).Mirrored();
    /// <summary>
    /// The left half of the mouth is an arc around x = 44.5 with radius 5.5, so it ends at x = 50,
    /// where its mirror image begins.
    /// </summary>
    private static readonly Figure Muzzle = Ellipse(50, 37, 6, 4.2f) + Arc(44.5f, 32, 5.5f, 200, 360, 2.4f).Mirrored();

    /// <summary>
    /// The chick's tuft is one stroke turned by -34, 0 and 34 degrees about a point inside the
    /// head.
    /// </summary>
    public static ProductIcons All { get; } = new()
    {
        ["chick"] = painter => painter
            .Solid(Head + Repeat(3, i => Stroke(7, (50, 80), (50, 91)).Turned(34 * i - 34, 50, 72)), Palette.Gold)
            .Cheeks().Eyes(33, 51)
            .Solid(Polygon((42, 40), (50, 44), (58, 40), (50, 31)).Grown(2), Palette.Orange, rim: 1.5f),
        ["frog"] = painter => painter
            .Solid(Ellipse(50, 41, 44, 32) + Circle(28, 70, 17).Mirrored(), Color.Hex(0x62D654))
            .Fill(Circle(28, 71, 11.5f).Mirrored(), Color.White)
            .Cheeks().Eyes(29, 70)
            .Fill(Arc(50, 58, 29, 228, 312, 3.5f) + Circle(45, 50, 1.6f).Mirrored(), Palette.Ink),
        ["panda"] = painter => painter
            .Solid(Ears, Navy).Solid(Head, Snow)
            .Fill(Ellipse(32, 50, 10, 13).Turned(-25, 32, 50).Mirrored() + Muzzle, Navy)
            .Fill(Circle(33, 52, 6.5f).Mirrored(), Color.White)
            .Cheeks().Eyes(33.5f, 52, size: 4.5f),
        ["tiger"] = painter => painter
            .Solid(Ears, Palette.Orange).Fill(Circle(22, 77, 7).Mirrored(), Snow).Solid(Head, Palette.Orange)
            .Fill(Stripes() & Head, Palette.Ink)
            .Fill(Ellipse(50, 29, 21, 15), Snow)
            .Fill(Muzzle, Palette.Ink)
            .Eyes(33, 53),
    };

    /// <summary>
    /// The stripe on the forehead is symmetric already and stays out of the mirroring. The stripes
    /// stick out past the head, so the caller cuts them with Head.
    /// </summary>
    private static Figure Stripes() => Polygon((45, 84), (55, 84), (50, 62))
        + (Polygon((32, 82), (40, 84), (39, 68)) + Polygon((4, 52), (4, 43), (23, 45))
        + Polygon((6, 37), (10, 28), (25, 36)))
        .Mirrored();

    private static Painter Cheeks(this Painter painter) =>
        painter.Fill(Ellipse(22, 34, 7, 5).Mirrored(), Pink.WithAlpha(0.7f), blur: 2);

    /// <summary>
    /// Mirrors the pupils but not their glints, which must both sit at the upper left. With x = 33
    /// and size 6.5 the pupils are at 33 and 67, the glints at about 30.8 and 64.8.
    /// </summary>
    private static Painter Eyes(this Painter painter, float x, float y, float size = 6.5f) => painter
        .Fill(Circle(x, y, size).Mirrored(), Palette.Ink)
        .Dots(Color.White, (x - size / 3, y + size / 3, size / 3), (100 - x - size / 3, y + size / 3, size / 3));
}
