using Engine.Rendering;

namespace Skycourt;

/// <summary>The window's icon: a basketball.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const float Radius = 0.94f;
    private const float SeamWidth = 0.045f;

    public static Texture Paint() => Texture.Paint(Size, Size, uv => ColorAt(uv * 2 - Vector2.One));

    private static Color ColorAt(Vector2 point)
    {
        var shade = Vector2.Distance(point, new Vector2(-0.35f, 0.45f)) / 1.5f;
        var leather = Color.Lerp(Color.Hex(0xFFAE45), Color.Hex(0xE85D10), shade);
        var seam = Coverage(DistanceToSeams(Vector2.Transform(point, Matrix3x2.CreateRotation(0.4f))) - SeamWidth);
        return Color.Lerp(leather, Color.Hex(0x5A2408), seam).WithAlpha(Coverage(point.Length() - Radius));
    }

    // A cross, and an arc on either side of it.
    private static float DistanceToSeams(Vector2 point)
    {
        var folded = Vector2.Abs(point);
        var toArc = MathF.Abs(Vector2.Distance(folded, new Vector2(1.3f, 0)) - 0.85f);
        return MathF.Min(MathF.Min(folded.X, folded.Y), toArc);
    }

    /// <summary>How much of a pixel lies inside an edge, from how far outside its centre is.</summary>
    private static float Coverage(float outside) => Maths.Clamp01(0.5f - outside * Size / 2);
}
