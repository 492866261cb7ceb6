/*
 * Maps the names of the trick shots to functions that combine Motifs.Basketball with an effect.
 * Whether the effect is painted before or after the ball decides if it appears behind or in front.
 */
using Engine.UI;
using Kit;
using static Assets.Products.Motifs;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>The icons of the trick shots: a ball, and what has got into it.</summary>
internal static class TrickShots
{
    /// <summary>
    /// The gust's middle streak ends at x = 50, under the ball, whose left edge is near 43.5.
    /// Freeze paints the same tilted block twice, solid below the ball and as a fading white veil
    /// above it, so the ball looks enclosed.
    /// </summary>
    public static ProductIcons All { get; } = new()
    {
        ["gust"] = painter => painter
            .Solid(
                Stroke(7, (10, 66), (36, 66)) + Arc(36, 77, 11, -90, 170, 7) + Stroke(7, (18, 50), (50, 50))
                    + Stroke(7, (8, 34), (32, 34)) + Arc(32, 24, 10, -170, 90, 7),
                Snow,
                rim: 2.2f)
            .Basketball(69, 50, 0.58f),
        ["freeze"] = painter => painter
            .Solid(Box(50, 50, 74, 74, 15).Turned(10), Ice)
            .Basketball(50, 50, 0.58f)
            .Fill(Box(50, 50, 74, 74, 15).Turned(10),
                Paint.Vertical(Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)))
            .Shine(Stroke(5, (21, 58), (21, 72), (28, 79), (40, 79)).Turned(10))
            .Sparkle(82, 82, 13),
        ["zap"] = painter => painter
            .Basketball(42, 44, 0.76f)
            .Solid(Bolt.At(62, 52, 0.95f), Palette.Gold, rim: 2.5f)
            .Sparkle(16, 84, 9),
        ["fireball"] = painter => painter
            .Solid(Flame.At(50, 52, 1.04f).Grown(4).Turned(-25), Palette.Red.Lighter(0.05f), rim: 2.5f)
            .Fill(Flame.At(50, 47, 0.88f).Turned(-25), Paint.Vertical(Palette.Orange, Color.Hex(0xFFE35C), 85, 55))
            .Basketball(43, 35, 0.5f),
    };
}
