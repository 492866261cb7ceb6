/*
 * Paints an underwater scene whose movement comes wholly from the time handed in. In the hero, one
 * puff value drives the body's radius, and tail, spikes, belly, face and fin are placed or sized
 * from that radius, so a change to it moves them together.
 */
using Kit;
using static Engine.UI.Figure;

namespace Assets.Promotions;

/// <summary>A pufferfish swells and sinks among bubbles and weed.</summary>
internal sealed record PuffyReef()
    : InventedApp("Puffy Reef", "puffy-reef", "Puff up. Float on.", Color.Hex(0x3FD9F0), Color.Hex(0x2468DC))
{
    public override void PaintScenery(Easel easel, float height, float time)
    {
        foreach (var (x, y, index) in Strewn(14, height, new(0, time)))
        {
            easel.At(x + Wave(time, 3, index * 0.3f) * 1.5f, y, 0.7f + index % 4 * 0.3f)
                .Fill(Circle(0, 0, 2.6f), Color.White.WithAlpha(0.18f))
                .Fill(Circle(0, 0, 2.6f).Edge(0.35f) + Circle(-0.9f, 1, 0.5f), Color.White.WithAlpha(0.65f));
        }

        foreach (var (root, length) in ((float, int)[])[(5, 9), (13, 6), (86, 7), (94, 10)])
        {
            // Sway is multiplied by the step, so the root stays put and the tip moves furthest.
            // The step also shifts the phase, which sends the bend along the stalk.
            var spine = Enumerable.Range(0, length)
                .Select(step => (root + Wave(time, 2, root / 30 - step * 0.13f) * step * 0.35f, step * 3.6f));
            easel.Solid(Stroke(4, [.. spine]), Palette.Green, rim: 0.6f);
        }

        // Painted last, so that the sand covers the roots of the weed.
        easel.Solid(Circle(18, -72, 80) + Circle(88, -54, 60), Color.Hex(0xFFE2A1), rim: 0.6f);
    }

    public override void PaintHero(Easel easel, float time)
    {
        var puff = 0.5f + Wave(time, 2, 0.25f) * 0.5f;
        // A puff of 0 gives radius 20, and 1 gives 27.
        var radius = 20 + puff * 7;
        var fish = easel.At(2, Wave(time, 2) * 4, degrees: Wave(time, 2, 0.1f) * 7);
        fish.At(2 - radius, 0, degrees: Wave(time, 10) * 16)
            .Solid(Polygon((2, 0), (-11, 8), (-8, 0), (-11, -8)).Grown(1.5f), Palette.Orange);

        var body = Circle(0, 0, radius);
        // Spikes are drawn under the body. At puff 0 their tips reach 19, inside the body's 20; at
        // puff 1 they reach 32, well beyond its 27.
        fish.Solid(Star(0, 0, radius + puff * 6 - 1, radius - 4, tips: 14).Grown(0.6f), Palette.Orange, rim: 0.9f)
            .Solid(body, Palette.Gold)
            .Fill(body & Circle(2, -radius * 1.55f, radius * 1.2f), Color.Hex(0xFFF5D1))
            .Fill(Arc(0, 0, radius - 4, 105, 140, 2), Color.White.WithAlpha(0.7f))
            .At(radius * 0.2f, 3, radius / 21).Face();
        fish.At(-radius * 0.55f, -5, degrees: 20 + Wave(time, 12) * 22)
            .Solid(Ellipse(-4, 0, 5.5f, 3.4f), Palette.Orange, 0.8f);
    }
}
