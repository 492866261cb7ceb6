using System.Globalization;
using Engine.Rendering;

namespace Korvid.Tools.Extensions;

/// <summary>Tweens numbers and vectors, turns vectors in the plane, and reads bytes and pictures.</summary>
public static partial class ValueExtension
{
    public static readonly Vector2 centeredPivot = ImageExtensions.PIVOT;

    public static Vector2 DegreeToVector2(this float degree) => RadianToVector2(float.DegreesToRadians(degree));

    public static Vector2 RadianToVector2(this float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static bool AlmostEqual(this float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <inheritdoc cref="Random(Vector2, float, float)"/>
    public static Vector2 Random(this Vector2 v, float range) => v.Random(range, range);

    /// <summary>A point within the range of the origin; <paramref name="v"/> plays no part.</summary>
    public static Vector2 Random(this Vector2 v, float rangeX, float rangeY) =>
        new(AroundZero(rangeX), AroundZero(rangeY));

    /// <summary>Reads hexadecimal bytes joined by dashes: 0A-ff-10.</summary>
    public static byte[] ToByteArray(this string str) => Array.ConvertAll(
        str.Split('-'),
        pair => byte.TryParse(pair, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{pair}\" is not a hexadecimal byte."));

    /// <summary>The picture in a PNG or JPEG file, at its own size; failing that, a blank of the given size.</summary>
    public static Texture ToTexture2D(this byte[] array, int width, int height) =>
        Texture.Decode(array) ?? new Texture(width, height);

    public static Sprite ToSprite(this byte[] array, int width, int height) =>
        new(array.ToTexture2D(width, height), new Rect(0, 0, width, height)) { Pivot = centeredPivot };

    internal static float AroundZero(float range) => Dice.Range(-MathF.Abs(range), MathF.Abs(range));
}
