/*
 * Builds white shapes, most of them through Sticker.Sign, which fills a single figure with one
 * colour at 128 pixels; inner detail therefore has to be cut out with - and shows what lies
 * behind. Sign also names the texture, which is how IsSign knows a sign. Rays needs a gradient, so
 * it goes through Sticker.Of and is not given that name.
 */
using Engine.Rendering;
using Engine.UI;
using static Engine.UI.Figure;

namespace Kit;

/// <summary>White signs for buttons and badges, which an image can tint. For things see <see cref="Icons"/>.</summary>
public static class Signs
{
    public static Sprite Back { get; } = Sticker.Sign(nameof(Back), () =>
        Stroke(18, (62, 82), (30, 50), (62, 18)));

    public static Sprite Close { get; } = Sticker.Sign(nameof(Close), () =>
        Stroke(18, (23, 23), (77, 77)).Mirrored());

    public static Sprite Tick { get; } = Sticker.Sign(nameof(Tick), () =>
        Stroke(18, (17, 48), (40, 25), (83, 73)));

    public static Sprite Plus { get; } = Sticker.Sign(nameof(Plus), () =>
        Box(50, 50, 80, 20, 10) + Box(50, 50, 20, 80, 10));

    public static Sprite ArrowUp { get; } = Sticker.Sign(nameof(ArrowUp), () =>
        Polygon((50, 88), (84, 50), (62, 50), (62, 13), (38, 13), (38, 50), (16, 50)).Grown(5));

    public static Sprite Question { get; } = Sticker.Sign(nameof(Question), () =>
        Figure.Text("?", Font.Heavy, 50, 50, 108).Grown(1.5f));

    public static Sprite Video { get; } = Sticker.Sign(nameof(Video), () =>
        Box(50, 50, 92, 70, 18) - Polygon((41, 36), (41, 64), (64, 50)).Grown(4));

    /// <summary>
    /// The neck is cut after Grown, so its radius stays 14 while the cloth gains 4 on each side.
    /// </summary>
    public static Sprite Shirt { get; } = Sticker.Sign(nameof(Shirt), () =>
        Polygon((32, 84), (68, 84), (92, 66), (82, 51), (71, 58), (71, 14), (29, 14), (29, 58), (18, 51), (8, 66))
            .Grown(4) - Circle(50, 90, 14));

    public static Sprite Shield { get; } = Sticker.Sign(nameof(Shield), () =>
        (Circle(30, 60, 58) & Circle(70, 60, 58) & Polygon((50, 95), (92, 78), (92, 0), (8, 0), (8, 78)))
            - Stroke(10, (34, 52), (46, 40), (67, 63)));

    public static Sprite SoundOn { get; } = Sticker.Sign(nameof(SoundOn), () =>
        Speaker + Arc(50, 50, 21, -42, 42, 9) + Arc(50, 50, 39, -46, 46, 9));

    /// <summary>
    /// The mirror line x = 78 is the middle of the stroke, which runs from 66 to 90, so the two
    /// strokes cross there.
    /// </summary>
    public static Sprite SoundOff { get; } = Sticker.Sign(nameof(SoundOff), () =>
        Speaker + Stroke(9, (66, 38), (90, 62)).Mirrored(78));

    /// <summary>Twelve beams that fade away from the middle.</summary>
    public static Sprite Rays { get; } = Sticker.Of(nameof(Rays), painter =>
    {
        // The light is fully clear 50 units from the middle, so the flat outer ends of the beams
        // do not show.
        var light = Paint.Radial(Color.White, Color.White.WithAlpha(0), 50, 50, 50);
        // Twelve turns of 30 degrees close the circle; a beam is about 16 degrees wide, a little
        // more than the gap beside it.
        for (var beam = 0; beam < 12; beam++)
            painter.Fill(Polygon((50, 50), (43, 100), (57, 100)).Turned(beam * 30), light);
        return painter;
    });

    private static Figure Speaker => Polygon((10, 39), (10, 61), (26, 61), (47, 80), (47, 20), (26, 39)).Grown(4);
}
