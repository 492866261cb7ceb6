namespace Korvid.Tools.Extensions;

/// <summary>The arithmetic behind <see cref="RESCALE_MODE"/>.</summary>
internal static class Rescaling
{
    public static Vector2 ScaledTo(this Vector2 size, int width, int height, RESCALE_MODE fit)
    {
        // Without an area there is no shape to keep, and the ratios would not be numbers.
        if (size.X == 0 || size.Y == 0)
            return size;

        var ratios = new Vector2(width, height) / size;
        return size * (fit == RESCALE_MODE.COVER ? MathF.Max(ratios.X, ratios.Y) : MathF.Min(ratios.X, ratios.Y));
    }
}
