using Pattern = System.Func<System.Numerics.Vector3, Engine.Color>;

namespace Game.Content.Athletes;

/// <summary>Ways to paint a ball: each gives the colour in a direction from its middle. Sizes are in radii.</summary>
public static class Patterns
{
    private const float Seam = 0.034f;

    /// <summary>The width over which an edge is smoothed.</summary>
    private const float Softness = 0.035f;

    private const float GoldenRatio = 1.618f;

    /// <summary>One of each opposite pair of twelve points that are spread evenly over a ball.</summary>
    private static readonly Vector3[] Poles = Array.ConvertAll<Vector3, Vector3>(
        [
            new(0, 1, GoldenRatio), new(0, -1, GoldenRatio), new(1, GoldenRatio, 0), new(-1, GoldenRatio, 0),
            new(GoldenRatio, 0, 1), new(GoldenRatio, 0, -1),
        ],
        Vector3.Normalize);

    /// <summary>Eight panels, every other one in the second colour.</summary>
    public static Pattern Basketball(Color first, Color? second = null, Color? seam = null) => point =>
    {
        var curve = MathF.Abs(point.X) - 0.52f - 0.55f * point.Y * point.Y;
        var panel = curve * point.X * point.Y > 0 ? first : second ?? first;
        var toSeam = MathF.Min(MathF.Abs(curve), MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)));
        return Over(panel, seam ?? Color.Hex(0x47231C), toSeam - Seam);
    };

    /// <summary>Level bands from the bottom up.</summary>
    public static Pattern Bands(params Color[] colors) =>
        point => Pick(colors, (MathF.Asin(point.Y) / MathF.PI + 0.5f) * colors.Length, colors.Length / MathF.PI);

    /// <summary>Slices from pole to pole, as on a beach ball, twisted by so many turns.</summary>
    public static Pattern Slices(int count, float twist, params Color[] colors) => point =>
        Pick(colors, (MathF.Atan2(point.X, point.Z) / MathF.Tau + 2 + point.Y * twist) * count, count / MathF.Tau);

    public static Pattern Spots(Color ground, Color spot, float radius) => point =>
    {
        var nearness = 0f;
        foreach (var pole in Poles)
            nearness = MathF.Max(nearness, MathF.Abs(Vector3.Dot(pole, point)));
        return Over(ground, spot, MathF.Acos(MathF.Min(nearness, 1)) - radius);
    };

    /// <summary>Six stars, with any number of points.</summary>
    public static Pattern Stars(Color ground, Color star, int points = 5, float radius = 0.56f) => point =>
    {
        var size = Vector3.Abs(point);
        Vector2 flat = size.X > size.Y && size.X > size.Z ? new(point.Z, point.Y)
            : size.Y > size.Z ? new(point.X, point.Z)
            : new(point.X, point.Y);
        var wedge = MathF.Tau / points;
        var offTip = Maths.Repeat(MathF.Atan2(flat.X, flat.Y) + wedge / 2, wedge) - wedge / 2;
        var (sin, cos) = MathF.SinCos(MathF.Abs(offTip));
        return Over(ground, star, flat.Length() * (cos * 0.42f + sin * 0.9f) - radius * 0.42f);
    };

    /// <summary>Rings round the front and the back, each given by its radius, the widest first.</summary>
    public static Pattern Target(Color ground, params (float Radius, Color Color)[] rings) => point =>
    {
        var color = ground;
        foreach (var ring in rings)
            color = Over(color, ring.Color, point.AsVector2().Length() - ring.Radius);
        return color;
    };

    /// <summary>Wandering blotches, as of land on a globe.</summary>
    public static Pattern Blotches(Color ground, Color blotch) => point => Over(ground, blotch, 0.08f + 0.18f * (
        MathF.Sin(point.X * 4.1f + 2 * point.Z) + MathF.Sin(point.Y * 4.7f + 1 + point.X * 2)
        + MathF.Sin(point.Z * 5.3f - 2 * point.Y)));

    /// <param name="outside">How far the point is outside the shape on top.</param>
    private static Color Over(Color ground, Color top, float outside) =>
        Color.Lerp(top, ground, Maths.Clamp01(outside / Softness + 0.5f));

    /// <param name="density">Colours to a radius.</param>
    private static Color Pick(Color[] colors, float place, float density) => Over(
        colors[Math.Max((int)place - 1, 0) % colors.Length], colors[(int)place % colors.Length],
        Softness / 2 - place % 1 / density);
}
