/*
 * Maps the name of each ball to a function that paints it on the Painter it is handed and returns
 * that painter. The functions run later, when ProductGenerator calls them with a fresh painter,
 * and each layer covers the ones before it. Apart from the galaxy, a ball starts as Round, gets
 * its markings and ends with Glossy. Seams also serves Motifs.Basketball, so a change to it shows
 * on boosts, packs and trick shots too.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the balls.</summary>
internal static class Balls
{
    private static readonly Figure Round = Circle(50, 50, 44);

    /// <summary>
    /// Magma lays its seams widest first, 11, 5 and then 2, so that the narrower, brighter bands
    /// stay visible. Cutting them with Round removes the extra unit that Seams lets past the edge.
    /// </summary>
    public static ProductIcons All { get; } = new()
    {
        ["classic"] = painter =>
            painter.Solid(Round, Palette.Orange).Fill(Seams(), Palette.Orange.Shade(0.62f)).Glossy(),
        ["beach"] = Beach,
        ["melon"] = Melon,
        ["frost"] = painter => painter.Solid(Round, Ice)
            .Fill(Seams(), Palette.Sky.WithAlpha(0.55f))
            .Fill(Snowflake.Scaled(0.72f).Grown(1.6f), Palette.Sky.Shade(0.15f))
            .Fill(Snowflake.Scaled(0.72f), Color.White)
            .Glossy().Sparkle(85, 84, 11),
        ["magma"] = painter => painter.Solid(Round, Color.Hex(0x5A3347))
            .Fill(Seams(width: 11) & Round, Color.Hex(0xFF4A1F), blur: 8)
            .Fill(Seams(width: 5) & Round, Palette.Orange)
            .Fill(Seams(width: 2) & Round, Color.Hex(0xFFF0A0))
            .Glossy(),
        ["galaxy"] = Galaxy,
    };

    /// <summary>
    /// The side seams come from a circle centred left of the picture: it crosses the middle line at
    /// x = -4 + 36 = 32, and its mirror image at 68.
    /// </summary>
    public static Figure Seams(float width = 3.6f) =>
        (Box(50, 50, width, 100) + Box(50, 50, 100, width) + Circle(-4, 50, 36).Edge(width).Mirrored()).Turned(-20)
        & Round.Grown(1);

    private static Painter Beach(Painter painter)
    {
        painter.Solid(Round, Snow);
        foreach (var (i, color) in new[] { Palette.Red, Palette.Sky, Palette.Gold }.Index())
        {
            // The wedges share the point (59, 62), 15 units off the ball's centre, and are turned
            // by 20, 140 and 260 degrees about it. Their outer side lies 68 units away, beyond the
            // farthest edge of the ball at 59, so the cut with Round shapes their ends.
            var wedge = Polygon((59, 62), (24, 130), (94, 130)).Turned(120 * i + 20, 59, 62);
            painter.Fill(wedge & Round, Paint.Vertical(color.Lighter(0.2f), color));
        }

        return painter.Solid(Circle(59, 62, 8), Snow, rim: 1.2f).Glossy();
    }

    private static Painter Melon(Painter painter)
    {
        var stripes = Box(50, 50, 8, 100) + Ellipse(50, 50, 20, 46).Edge(7) + Ellipse(50, 50, 37, 46).Edge(6);
        // Measures the stripes from a point shifted sideways by up to 1.6 units, in a sine of its
        // height, which makes straight edges wavy.
        var rippled = new Figure(point => stripes.Distance(point + new Vector2(1.6f * MathF.Sin(point.Y * 0.55f), 0)));
        return painter.Solid(Round, Color.Hex(0x8BE05A))
            .Fill(rippled.Turned(-22) & Round, Color.Hex(0x1E8F4A)).Glossy();
    }

    private static Painter Galaxy(Painter painter)
    {
        var planet = Circle(50, 50, 36);
        var ring = (Ellipse(50, 50, 48, 17) - Ellipse(50, 52, 39, 10.5f)).Turned(22);
        // The planet covers the whole ring's middle, then the lower half of the ring is painted
        // again in front of it. The cutting box is turned by the ring's own 22 degrees, so the
        // halves part along its long axis.
        return painter
            .Solid(ring, Palette.Gold, rim: 1.6f)
            .Solid(planet, Navy)
            .Fill(planet, Paint.Radial(Pink, Palette.Indigo.WithAlpha(0.2f), 62, 66, 48))
            .Fill(Seams().Scaled(0.8f), Ice.WithAlpha(0.7f))
            .Dots(Color.White, (30, 55, 1.3f), (62, 76, 1.4f), (58, 24, 1.2f), (73, 36, 1.1f), (45, 60, 1))
            .Fill(ring.Grown(1.6f) & planet.Grown(3.5f) & Box(50, 25, 120, 50).Turned(22), Palette.Gold.Shade(0.62f))
            .Fill(ring & Box(50, 25, 120, 50).Turned(22), Palette.Gold)
            .Sparkle(38, 70, 7).Sparkle(14, 84, 9).Sparkle(86, 16, 7);
    }

    /// <summary>
    /// Shades the crescent left at the lower right by a circle shifted up and left. It is
    /// translucent and sized for Round, so it goes on after the markings.
    /// </summary>
    private static Painter Glossy(this Painter painter) => painter
        .Fill(Round - Circle(43, 58, 46), Palette.Ink.WithAlpha(0.16f))
        .Shine(Arc(50, 50, 37, 112, 142, 4.5f));
}
