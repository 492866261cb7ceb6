namespace Engine.Rendering;

/// <summary>White shapes for particles, glows and blob shadows, to be coloured by whatever shows them.</summary>
public static class ParticleSprites
{
    private const int Side = 64;

    /// <summary>The width of a crisp edge, in radii.</summary>
    private const float Edge = 3f / Side;

    public static Sprite Dot { get; } = Draw(point => (0.94f - point.Length()) / Edge);

    /// <summary>Fades from the middle outwards: light, flame, smoke.</summary>
    public static Sprite Glow { get; } = Draw(point => MathF.Pow(Maths.Clamp01(0.96f - point.LengthSquared()), 2));

    public static Sprite Ring { get; } = Draw(point => (0.08f - MathF.Abs(point.Length() - 0.86f)) / Edge);

    /// <summary>A star with four points.</summary>
    public static Sprite Sparkle { get; } =
        Draw(point => (0.98f - MathF.Pow(MathF.Abs(point.X), 0.6f) - MathF.Pow(MathF.Abs(point.Y), 0.6f)) / Edge / 2);

    /// <param name="alphaAt">Given a point from (-1, -1) to (1, 1).</param>
    private static Sprite Draw(Func<Vector2, float> alphaAt) =>
        new(Texture.Paint(Side, Side, uv => Color.White.WithAlpha(alphaAt(uv * 2 - Vector2.One))));
}
