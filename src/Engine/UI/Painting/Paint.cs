/*
 * Turns a point into a colour: the factories only store two colours and two places, and
 * Painter.Fill calls At for each pixel it covers.
 */
using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>What a figure is filled with: one colour, or a blend from one place to another.</summary>
public readonly record struct Paint(Color From, Color To, Vector2 Start, Vector2 End, bool IsRadial = false)
{
    public static implicit operator Paint(Color color) => new(color, color, Vector2.Zero, Vector2.One);

    public static Paint Vertical(Color top, Color bottom, float topY = 90, float bottomY = 10) =>
        new(top, bottom, new(0, topY), new(0, bottomY));

    /// <summary>
    /// End lies on the rim, so its distance from Start gives At the radius.
    /// </summary>
    public static Paint Radial(Color centre, Color rim, float x, float y, float radius) =>
        new(centre, rim, new(x, y), new(x + radius, y), IsRadial: true);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal Vector4 At(Vector2 point)
    {
        if (From == To)
            return From.ToVector();

        var span = End - Start;
        // Vertical's defaults at y = 70 give (-20 * -80) / 6400 = 0.25, a quarter of the way down
        // from the top colour.
        var share = IsRadial
            ? Vector2.Distance(point, Start) / span.Length()
            : Vector2.Dot(point - Start, span) / span.LengthSquared();
        return Vector4.Lerp(From.ToVector(), To.ToVector(), Maths.Clamp01(share));
    }
}
