/*
 * Maps the names of the courts to functions that paint them in three steps: Sky lays the card and
 * its backdrop, then come lights or snow, then Court adds the skyline, floor and basket. Court
 * must be last, as the buildings hide the lower part of a setting sun. Backdrop, beams, city and
 * floor are kept within Frame.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the courts: a basket before a skyline, in a frame.</summary>
internal static class Courts
{
    private static readonly Figure Frame = Box(50, 50, 82, 82, 16);

    public static ProductIcons All { get; } = new()
    {
        ["noon"] = painter => painter.Sky(Palette.Sky, Ice.Lighter(0.5f))
            .Fill(Circle(76, 75, 9), Palette.Gold)
            .Court(city: Color.Hex(0x8CC4F5), floor: Palette.Green),
        ["dusk"] = painter => painter.Sky(Palette.Violet, Palette.Orange.Lighter(0.2f))
            .Fill(Circle(72, 48, 15), Color.Hex(0xFFE9A0))
            .Court(city: Color.Hex(0x8A4A9E), floor: Palette.Red),
        ["snow"] = painter => painter.Sky(Color.Hex(0x7C9BE0), Color.Hex(0xD5E4FF))
            .Dots(Color.White, (19, 76, 2.6f), (80, 78, 2.6f), (74, 64, 2), (17, 60, 2), (84, 58, 1.6f), (62, 85, 1.8f))
            .Court(city: Color.Hex(0xA4B9EC), floor: Snow),
        ["arena"] = painter => painter.Sky(Palette.Ink, Palette.Indigo)
            .Fill(Polygon((12, 92), (30, 20), (70, 20)).Mirrored() & Frame, Color.Hex(0xFFF0B0).WithAlpha(0.35f))
            .Court(city: Navy, floor: Palette.Gold),
    };

    /// <summary>
    /// The larger pale shape under Frame remains as a border 3.5 units wide. The gradient reaches
    /// the horizon colour at height 30, just above the floor's edge at 28.
    /// </summary>
    private static Painter Sky(this Painter painter, Color top, Color horizon) =>
        painter.Solid(Frame.Grown(3.5f), Snow, rim: 2).Fill(Frame, Paint.Vertical(top, horizon, bottomY: 30));

    private static Painter Court(this Painter painter, Color city, Color floor)
    {
        // Heights of the roofs from left to right. Each building is a box centred on height 0 and
        // twice as tall as its roof, so a 50 ends at height 50 and its lower corners fall outside
        // the picture.
        float[] roofs = [50, 40, 46, 36, 42, 52];
        var net = Stroke(1.8f, (41, 54), (44, 40), (50, 54), (56, 40), (59, 54))
            + Stroke(1.8f, (42, 47), (50, 40), (58, 47));
        // Buildings stand 14 units apart but are 14.5 wide, so no sky shows between them. The
        // floor then covers their feet, and the hoop comes last to cover the top ends of the net.
        return painter
            .Fill(Repeat(roofs.Length, i => Box(15 + 14 * i, 0, 14.5f, 2 * roofs[i], 2)) & Frame, city)
            .Fill(Box(50, 14, 100, 28) & Frame, Paint.Vertical(floor, floor.Shade(0.2f), 28, 8))
            .Fill(Ellipse(50, 28, 28, 12).Edge(2) & Box(50, 14, 100, 28), Color.White.WithAlpha(0.8f))
            .Fill(Box(50, 40, 4.5f, 32, 2), Palette.Ink)
            .Solid(Box(50, 65, 38, 26, 4), Snow, rim: 1.8f)
            .Fill(Box(50, 62, 15, 11, 1).Edge(2), Palette.Red)
            .Fill(net, Color.White)
            .Solid(Box(50, 54, 22, 3.5f, 1.7f), Palette.Orange, rim: 1);
    }
}
