/*
 * Paints the ball, cloud, shadow and net as sprites, once, when the class is first used. They are
 * put together from simple figures around a middle of 50, with y pointing up. The cloud and the
 * shadow are given no colour here, so Cartoons tints them.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;
using static Engine.UI.Figure;

namespace StandIns.Ads;

/// <summary>The painted parts of the <see cref="Cartoons"/>.</summary>
internal static class CartoonArt
{
    /// <summary>A basketball with a face.</summary>
    public static Sprite Mascot { get; } = Sticker.Of(nameof(Mascot), PaintMascot, pixels: 256);

    public static Sprite Cloud { get; } = Sticker.Sign(nameof(Cloud), () =>
        Box(50, 42, 92, 24, 12) + Circle(36, 52, 17) + Circle(58, 56, 21));

    public static Sprite Shadow { get; } = Sticker.Sign(nameof(Shadow), () => Ellipse(50, 50, 40, 8));

    /// <summary>A rim and its net, from the front.</summary>
    public static Sprite Net { get; } = Sticker.Of(nameof(Net), painter => painter
        .Fill(
            (Stroke(3, (14, 84), (38, 56), (26, 38), (40, 16)) + Stroke(3, (38, 84), (21, 58), (50, 37), (31, 16))
                + Stroke(3, (38, 84), (50, 70), (38, 56), (50, 37)) + Stroke(3, (14, 84), (21, 58), (26, 38), (31, 16)))
            .Mirrored(),
            Color.White)
        .Solid(Box(50, 86, 90, 9, 4.5f), Palette.Red, rim: 2));

    private static Painter PaintMascot(Painter painter)
    {
        var ball = Circle(50, 50, 45);
        // The upright seam starts where the upper arc is lowest: 90 - 12 and 140 - 62 are both 78.
        // The circles reach beyond the ball, so the seams are cut to it when they are filled.
        var seams = Circle(-14, 50, 35).Mirrored().Edge(2.6f) + Circle(50, 140, 62).Edge(2.6f) + Box(50, 90, 2.6f, 24);
        // The box spans y from 16 to 38 and cuts the circle, which spans 25 to 53, down to a grin
        // with a flat top.
        var mouth = Circle(50, 39, 14) & Box(50, 27, 40, 22);
        return painter
            .Solid(ball, Palette.Orange)
            .Fill(seams & ball, Palette.Orange.Shade(0.6f))
            .Fill(Ellipse(38, 56, 9, 11.5f).Mirrored(), Color.White)
            .Fill(Ellipse(40, 55, 5, 6.5f) + Ellipse(62.5f, 55, 5, 6.5f), Palette.Ink)
            .Fill(Circle(42, 58, 2) + Circle(64.5f, 58, 2), Color.White)
            .Fill(Ellipse(28, 40, 6, 4).Mirrored(), Palette.Red.WithAlpha(0.55f), blur: 3)
            .Fill(mouth.Grown(1), Palette.Ink)
            .Fill(mouth & Circle(50, 23, 9), Palette.Red)
            .Shine(Arc(50, 50, 39, 118, 142, 3.5f));
    }
}
