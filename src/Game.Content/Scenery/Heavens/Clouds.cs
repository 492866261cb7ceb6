using Engine.Rendering;

namespace Game.Content.Scenery.Heavens;

/// <summary>Flat clouds all round the sky, bright on top and melting into the sky below.</summary>
public static class Clouds
{
    private const int Count = 24;
    private const int Steps = 30;

    /// <summary>Degrees above level, in turn. Play sees only the low ones; the home screen looks higher.</summary>
    private static readonly float[] Elevations = [-3.5f, 12, 1, 19, -1.5f, 7];

    public static Mesh Ring { get; } = Mesh.Deferred(mesh =>
    {
        var variety = new Variety(8);
        for (var i = 0; i < Count; i++)
        {
            var (heading, elevation) = (360f * i / Count, Elevations[i % Elevations.Length]);
            var size = variety.Between(14, 21);
            mesh.Add(
                Cloud(variety),
                SceneryPieces.Bearing(heading, elevation, Sky.CloudDistance),
                new(0, heading, 0),
                new(size));
        }
    });

    /// <summary>The top edge of a row of round puffs on a flat base, from x = -1 to 1.</summary>
    private static Mesh Cloud(Variety variety)
    {
        var flip = variety.Below(2) * 2 - 1;
        (float X, float Y, float Radius)[] puffs =
        [
            (-0.78f * flip, 0.02f, 0.22f), (-0.42f * flip, 0.1f, variety.Between(0.26f, 0.33f)),
            (0.05f * flip, variety.Between(0.12f, 0.26f), 0.4f), (0.5f * flip, 0.08f, variety.Between(0.24f, 0.32f)),
            (0.82f * flip, 0, 0.18f),
        ];
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        for (var step = 0; step <= Steps; step++)
        {
            var x = float.Lerp(-1, 1, (float)step / Steps);
            var top = puffs.Max(puff => MathF.Abs(x - puff.X) < puff.Radius
                ? puff.Y + MathF.Sqrt(puff.Radius * puff.Radius - (x - puff.X) * (x - puff.X))
                : 0);
            vertices.AddRange(Corner(x, 0), Corner(x, top));
            if (step > 0)
                indices.AddRange(2 * step - 2, 2 * step, 2 * step + 1, 2 * step - 2, 2 * step + 1, 2 * step - 1);
        }

        return new([.. vertices], [.. indices]);
    }

    private static Vertex Corner(float x, float y) =>
        new(new(x, y, 0), -Vector3.UnitZ, default, Color.White.WithAlpha(0.2f + y * 1.6f).ToRgba32());
}
