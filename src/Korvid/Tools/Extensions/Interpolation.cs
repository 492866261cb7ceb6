/*
 * Eases a value over time. Lerp takes elapsed seconds, Interpolate divides them by the duration
 * and looks the curve up in a table, and the eased progress then blends the two ends. Curves can
 * also be called directly with a progress, where 0 is the start and 1 the end. This class
 * remembers nothing between calls, so progress may jump or run backwards.
 */
using System.Collections.Immutable;
using Korvid.Services.GameTools;

namespace Korvid.Tools.Extensions;

/// <summary>Curves that content selects by <see cref="Type"/>. Only <see cref="Boing"/> clamps its progress.</summary>
public static class Interpolation
{
    /// <summary>
    /// A type without an entry here does not throw: Interpolate returns its progress unchanged.
    /// </summary>
    public static readonly IReadOnlyDictionary<Type, Func<float, float>> Interpolations =
        new Dictionary<Type, Func<float, float>>
        {
            [Type.Lin] = Lin,
            [Type.Sin] = Sin,
            [Type.Cos] = Cos,
            [Type.Exp] = Exp,
            [Type.Smooth] = Smooth,
            [Type.Smoother] = Smoother,
            [Type.Boing] = Boing,
            [Type.Circle] = Circle,
            [Type.Swing] = Swing,
            [Type.SwingIn] = SwingIn,
            [Type.SwingOut] = SwingOut,
            [Type.BounceOut] = BounceOut,
            [Type.CircleOut] = CircleOut,
            [Type.Exp10Out] = Exp10Out,
            [Type.Swing4Out] = Swing4Out,
            [Type.SinOut] = SinOut,
            [Type.Swing8Out] = Swing8Out,
            [Type.Swing6Out] = Swing6Out,
        };

    /// <summary>The arcs of <see cref="BounceOut"/>, in units of progress.</summary>
    public static readonly ImmutableArray<float> BouncesWidths = [0.34f, 0.34f, 0.2f, 0.15f];

    /// <summary>
    /// How far each arc dips below 1. BounceOut reads it by the index of BouncesWidths, so it must
    /// not be shorter.
    /// </summary>
    public static readonly ImmutableArray<float> BouncesHeights = [1, 0.26f, 0.11f, 0.03f];

    public enum Type
    {
        Lin = 0,
        Sin = 1,
        Cos = 2,
        Exp = 3,
        Smooth = 4,
        Smoother = 5,
        Boing = 6,
        Circle = 7,
        Swing = 8,
        SwingIn = 9,
        SwingOut = 10,
        BounceOut = 11,
        CircleOut = 12,
        Exp10Out = 13,
        Swing4Out = 14,
        SinOut = 15,
        Swing8Out = 16,
        Swing6Out = 17,
    }

    public static float Interpolate(Type interpolationType, float t) =>
        Interpolations.TryGetValue(interpolationType, out var curve) ? curve(t) : t;

    /// <param name="t">Seconds since the start.</param>
    public static float Interpolate(InterpolationParam param, float t) => Interpolate(param.Type, t / param.Duration);

    /// <summary>Stays between the two ends, even where the curve overshoots.</summary>
    public static float Lerp(float t, float from, float to, InterpolationParam param) =>
        Maths.Lerp(from, to, Interpolate(param, t));

    public static float Lin(float t) => t;
    public static float Sin(float t) => Easings.SineEaseOut(t);
    public static float SinOut(float t) => Sin(t);
    public static float Cos(float t) => 1 - MathF.Cos(t * Easings.HALFPI);
    public static float Smooth(float t) => Cos(t);
    /// <summary>
    /// The slope is 0 at both ends; halfway, 0.125 * (-6 + 10) gives 0.5.
    /// </summary>
    public static float Smoother(float t) => t * t * t * ((6 * t - 15) * t + 10);
    /// <summary>
    /// A square, not an exponential: 0.5 gives 0.25.
    /// </summary>
    public static float Exp(float t) => t * t;
    /// <summary>
    /// The bare power ends at 1/1024, so that rest is subtracted and the remainder stretched to
    /// meet 0 and 1 exactly.
    /// </summary>
    public static float Exp10Out(float t) => 1 - 1024 / 1023f * (MathF.Pow(2, -10 * t) - 1 / 1024f);
    public static float Circle(float t) => Easings.CircularEaseInOut(t);
    public static float CircleOut(float t) => Easings.CircularEaseOut(t);

    public static float Boing(float t)
    {
        // Past 1, the fractional power below would get a negative base and give NaN.
        t = Maths.Clamp01(t);
        var phase = (float)(Easings.PI * t * (2.5 * t * t * t + 0.2));
        return (float)((1 + 1.2 * (1 - t)) * (t + MathF.Sin(phase) * MathF.Pow(1 - t, 2.2f)));
    }

    /// <summary>
    /// Two half-size SwingOut curves that meet at 0.5. It leaves the range on both sides: 0.25
    /// gives -0.125 and 0.75 gives 1.125.
    /// </summary>
    public static float Swing(float t) =>
        t <= 0.5f ? 0.5f * (1 - SwingOut(1 - 2 * t, 3)) : 0.5f * SwingOut(2 * t - 1, 3) + 0.5f;

    /// <summary>Runs from 1 down to 0: it is <see cref="SwingOut(float)"/> upside down, not backwards.</summary>
    public static float SwingIn(float t) => 1 - SwingOut(t);

    public static float SwingOut(float t) => SwingOut(t, 2);
    public static float Swing4Out(float t) => SwingOut(t, 4);
    public static float Swing6Out(float t) => SwingOut(t, 6);
    public static float Swing8Out(float t) => SwingOut(t, 8);

    /// <param name="rate">The higher, the further the curve overshoots 1.</param>
    public static float SwingOut(float t, float rate)
    {
        // With u from -1 to 0, the ends are 0 and 1 whatever the rate. At rate 2, progress 0.5
        // gives 0.25 * 0.5 + 1 = 1.125.
        var u = t - 1;
        return u * u * ((rate + 1) * u + rate) + 1;
    }

    /// <summary>
    /// Touches 1 between arcs, near 0.17, 0.51 and 0.71, and rests there from about 0.86.
    /// </summary>
    public static float BounceOut(float t)
    {
        // The curve starts at the top of the first arc.
        var x = BouncesWidths[0] * 0.5f + t;
        for (var arc = 0; arc < BouncesWidths.Length; arc++)
        {
            // Progress 0.34 lands halfway through the second arc and gives 1 - 0.26 = 0.74.
            var width = BouncesWidths[arc];
            if (x <= width)
                return 1 - 4 * BouncesHeights[arc] * (x / width) * (1 - x / width);
            x -= width;
        }

        return 1;
    }

    /// <summary>A curve and the time that it takes.</summary>
    public sealed class InterpolationParam
    {
        /// <summary>Seconds.</summary>
        public float Duration = 0.1f;

        public Type Type = Type.Exp;
    }
}
