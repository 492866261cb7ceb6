/*
 * Paints turning rays and falling dots as scenery, and a swaying stack as the hero, all from the
 * time handed in. The stack is a chain of easels, each placed relative to the one below, and syrup
 * and butter hang on the last, so they follow the sway.
 */
using Kit;
using static Engine.UI.Figure;

namespace Assets.Promotions;

/// <summary>A pile of pancakes sways on its plate and tosses a pat of butter.</summary>
internal sealed record Wobblecakes()
    : InventedApp("Wobblecakes", "wobblecakes", "Stack them sky high!", Color.Hex(0xFF7FA8), Color.Hex(0xFFB86B))
{
    private const int Pancakes = 5;

    public override void PaintScenery(Easel easel, float height, float time)
    {
        var ray = Polygon((0, 0), (-18, 140), (18, 140));
        // Twelve rays stand 30 degrees apart and turn 30 degrees per unit of time, so each whole
        // unit brings back the same pattern.
        for (var index = 0; index < 12; index++)
            easel.At(50, height / 2, degrees: (index + time) * 30).Fill(ray, Color.White.WithAlpha(0.13f));

        foreach (var (x, y, index) in Strewn(9, height, new(0, -time)))
        {
            easel.At(x, y, 1 + index % 3 * 0.2f)
                .Solid(Circle(0, 0, 2.4f), index % 2 == 0 ? Palette.Indigo : Palette.Red, rim: 0.5f)
                .Fill(Circle(-0.8f, 0.9f, 0.6f), Color.White.WithAlpha(0.7f));
        }
    }

    public override void PaintHero(Easel easel, float time)
    {
        easel.Solid(Box(0, -31, 72, 6, 3) + Box(0, -34, 44, 6, 3), Palette.Mist);
        var layer = easel.At(0, -22);
        for (var index = 0; index < Pancakes; index++)
        {
            layer.Solid(Box(0, 0, 56 - index * 2, 10.5f, 5.2f), Color.Hex(0xF7B955));
            // Offsets and tilts add up along the chain, so upper pancakes swing further. The step
            // of 9.4 is less than the height of 10.5, which leaves no gaps.
            layer = layer.At(
                Wave(time, 2, -index * 0.06f) * 1.2f, 9.4f, degrees: Wave(time, 2, 0.5f - index * 0.06f) * 2.6f);
        }

        var syrup = Box(0, -6.5f, 42, 5, 2.5f) + Box(-14, -11, 5, 12, 2.5f) + Box(9, -9.5f, 5, 8, 2.5f)
            + Box(17, -12.5f, 5, 16, 2.5f);
        layer.Fill(syrup, Color.Hex(0xB2561F))
            .Fill(Stroke(1.2f, (-17, -5.8f), (-8, -5.8f)), Color.White.WithAlpha(0.5f));

        // The absolute value makes a hop of both halves of the wave and keeps the butter from
        // sinking below its rest at 3; the signed wave below tilts it to alternate sides.
        var hop = MathF.Abs(Wave(time, 2));
        layer.At(0, 3 + hop * 11, degrees: Wave(time, 2) * -14)
            .Solid(Box(0, 0, 21, 14, 4), Color.Hex(0xFFEE8A)).At(0, 0.8f, 0.62f).Face();
    }
}
