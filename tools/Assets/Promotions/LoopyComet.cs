/*
 * Draws an invented app's scenery and hero from the time handed in and keeps no state between
 * calls. The hero is layered about the origin: planet, tail, then comet.
 */
using Kit;
using static Engine.UI.Figure;

namespace Assets.Promotions;

/// <summary>A comet swings round a ringed planet among drifting stars.</summary>
internal sealed record LoopyComet()
    : InventedApp("Loopy Comet", "loopy-comet", "One tap to orbit!", Color.Hex(0x2B2A85), Color.Hex(0x8F4FE8))
{
    private const float Orbit = 33;

    public override void PaintScenery(Easel easel, float height, float time)
    {
        foreach (var (x, y, index) in Strewn(26, height, new(-time, 0)))
        {
            easel.At(x, y, 0.8f + index % 3 * 0.35f + Wave(time, 3, index * 0.37f) * 0.3f)
                .Fill(Star(0, 0, 1.7f, 0.5f, tips: 4).Grown(0.15f), Color.White.WithAlpha(0.75f));
        }
    }

    public override void PaintHero(Easel easel, float time)
    {
        var planet = easel.At(0, 0, degrees: 14 + Wave(time, 2) * 6);
        var globe = Circle(0, 0, 19);
        var ring = Ellipse(0, -4, 29, 8.5f) - Ellipse(0, -2.5f, 22.5f, 5.5f);
        // The globe hides part of the whole ring; the band inside the box is then painted again
        // over its own shadow, so the ring seems to circle the planet.
        planet.Solid(ring, Palette.Red.Lighter(0.35f), rim: 0.8f)
            .Solid(globe, Color.Hex(0x4FE0D0))
            .Fill(Circle(-8, 13, 2.6f) + Circle(9, 12.5f, 1.8f), Color.White.WithAlpha(0.4f))
            .Fill(ring.Grown(0.8f) & globe.Grown(2) & Box(0, -14, 70, 18), Palette.Red.Lighter(0.35f).Shade(0.62f))
            .Fill(ring & Box(0, -14, 70, 18), Palette.Red.Lighter(0.35f))
            .At(0, 3, 0.9f).Face();

        var angle = -45 - time * 720;
        // Counts down so that larger, nearer puffs cover the far ones: puff 16 trails by 96
        // degrees with radius 0.6, puff 1 by 6 degrees with radius 5.1.
        for (var puff = 16; puff > 0; puff--)
        {
            var tone = Color.Lerp(Palette.Gold, Palette.Red, puff / 14f);
            easel.At(0, 0, degrees: angle + puff * 6).Fill(Circle(0, Orbit, 5.4f - puff * 0.3f), tone);
        }

        // Turning back by the same angle after moving out keeps the face upright, but for a small
        // wobble.
        easel.At(0, 0, degrees: angle).At(0, Orbit, degrees: -angle + Wave(time, 4) * 15)
            .Solid(Star(0, 0, 8, 4.6f).Grown(1.4f), Palette.Gold, rim: 0.8f).At(0, 0, 0.34f).Face();
    }
}
