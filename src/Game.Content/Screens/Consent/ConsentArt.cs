/*
 * Draws the consent pages' pictures as combined shapes, once, when the class is initialised.
 */
using Engine.Rendering;
using Kit;
using static Engine.UI.Figure;

namespace Game.Content.Screens;

/// <summary>The pictures of the consent pages.</summary>
internal static class ConsentArt
{
    public static Sprite Shield { get; } = Sticker.Of(nameof(Shield), painter =>
    {
        // The two circles overlap from x = 16 to 84 and meet in a point near y = 10. The polygon
        // cuts off their upper tip and leaves a shallow roof that peaks at y = 92.
        var outline =
            (Circle(72, 62, 56) & Circle(28, 62, 56) & Polygon((0, 0), (100, 0), (100, 73), (50, 92), (0, 73)))
            .Grown(3);
        var ball = Circle(50, 54, 20);
        // The seams are intersected with the ball, which cuts them at its rim: the bars are 44
        // long, the ball 40 across.
        return painter
            .Solid(outline, Palette.Sky)
            .Fill(outline.Grown(-6).Edge(2.2f), Color.White.WithAlpha(0.6f))
            .Solid(ball, Palette.Orange, rim: 2.2f)
            .Fill(
                ball & (Box(50, 54, 2, 44) + Box(50, 54, 44, 2) + Circle(24, 54, 17).Mirrored().Edge(2)),
                Palette.Orange.Shade(0.62f));
    });

    /// <summary>Stands for tailored ads.</summary>
    public static Sprite Target { get; } = Sticker.Of(nameof(Target), painter => painter
        .Solid(Circle(50, 50, 42), Palette.Red)
        .Fill(Circle(50, 51, 25).Edge(12), Color.White)
        .Fill(Circle(50, 51, 7), Color.White));

    /// <summary>Stands for analytics.</summary>
    public static Sprite Chart { get; } = Sticker.Of(nameof(Chart), painter => painter
        .Solid(Box(20, 28, 22, 36, 6), Palette.Gold)
        .Solid(Box(50, 50, 22, 80, 6), Palette.Green)
        .Solid(Box(80, 39, 22, 58, 6), Palette.Sky));
}
