using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>What a ball looks like: a pattern, painted at its first draw, and the colour of its trail.</summary>
/// <param name="pattern">The colour in each direction from the ball's middle; see <see cref="Patterns"/>.</param>
public sealed class BallDesign(Color trail, Func<Vector3, Color> pattern)
{
    private const int Width = 192, Height = 96;

    public static BallDesign Classic { get; } = new(Color.Hex(0xFFB03A), Patterns.Basketball(Color.Hex(0xFF7A1A)));

    /// <summary>The rivals' ball, which should not draw the eye from the human's.</summary>
    public static BallDesign Worn { get; } =
        new(Color.White.WithAlpha(0.35f), Patterns.Basketball(Color.Hex(0xEFA464), seam: Color.Hex(0x96603F)));

    public Color Trail => trail;

    public Material Material { get; } = new()
    {
        Gloss = 0.35f,
        Rim = 0.3f,
        Texture = Texture.Deferred(Width, Height, () => Texture.Paint(Width, Height, uv => pattern(Direction(uv)))),
    };

    /// <summary>Where a point of its texture lies on a sphere.</summary>
    private static Vector3 Direction(Vector2 uv)
    {
        var (round, rise) = (float.SinCosPi(uv.X * 2 - 1), float.SinCosPi(uv.Y - 0.5f));
        return new(-round.SinPi * rise.CosPi, rise.SinPi, round.CosPi * rise.CosPi);
    }
}
