/*
 * Maps a progress value to an eased one with pure functions that share no state. Interpolate picks
 * the function by enum value, and each can also be called directly. The curves come in families of
 * three: in starts slowly, out ends slowly, and in-out puts a half-size copy of each end to end
 * through Join, except for sine, which has a formula of its own. Several out curves are their in
 * curve turned half round, 1 - easeIn(1 - p), so changing the in curve changes all three.
 */
using static System.MathF;

namespace Korvid.Services.GameTools;

/// <summary>The classic easing equations. Each runs from 0 to 1 as the progress does, which is not clamped.</summary>
public static class Easings
{
    /// <summary>
    /// Hides the PI that the static import of MathF would otherwise supply.
    /// </summary>
    public const float PI = 3.1415927f;
    public const float HALFPI = 1.5707964f;

    /// <summary>
    /// A value without a case of its own falls back to Linear rather than throwing.
    /// </summary>
    public static float Interpolate(float p, EasingFunctions easingFunction) => easingFunction switch
    {
        EasingFunctions.QuadraticEaseIn => QuadraticEaseIn(p),
        EasingFunctions.QuadraticEaseOut => QuadraticEaseOut(p),
        EasingFunctions.QuadraticEaseInOut => QuadraticEaseInOut(p),
        EasingFunctions.CubicEaseIn => CubicEaseIn(p),
        EasingFunctions.CubicEaseOut => CubicEaseOut(p),
        EasingFunctions.CubicEaseInOut => CubicEaseInOut(p),
        EasingFunctions.QuarticEaseIn => QuarticEaseIn(p),
        EasingFunctions.QuarticEaseOut => QuarticEaseOut(p),
        EasingFunctions.QuarticEaseInOut => QuarticEaseInOut(p),
        EasingFunctions.QuinticEaseIn => QuinticEaseIn(p),
        EasingFunctions.QuinticEaseOut => QuinticEaseOut(p),
        EasingFunctions.QuinticEaseInOut => QuinticEaseInOut(p),
        EasingFunctions.SineEaseIn => SineEaseIn(p),
        EasingFunctions.SineEaseOut => SineEaseOut(p),
        EasingFunctions.SineEaseInOut => SineEaseInOut(p),
        EasingFunctions.CircularEaseIn => CircularEaseIn(p),
        EasingFunctions.CircularEaseOut => CircularEaseOut(p),
        EasingFunctions.CircularEaseInOut => CircularEaseInOut(p),
        EasingFunctions.ExponentialEaseIn => ExponentialEaseIn(p),
        EasingFunctions.ExponentialEaseOut => ExponentialEaseOut(p),
        EasingFunctions.ExponentialEaseInOut => ExponentialEaseInOut(p),
        EasingFunctions.ElasticEaseIn => ElasticEaseIn(p),
        EasingFunctions.ElasticEaseOut => ElasticEaseOut(p),
        EasingFunctions.ElasticEaseInOut => ElasticEaseInOut(p),
        EasingFunctions.BackEaseIn => BackEaseIn(p),
        EasingFunctions.BackEaseOut => BackEaseOut(p),
        EasingFunctions.BackEaseInOut => BackEaseInOut(p),
        EasingFunctions.BounceEaseIn => BounceEaseIn(p),
        EasingFunctions.BounceEaseOut => BounceEaseOut(p),
        EasingFunctions.BounceEaseInOut => BounceEaseInOut(p),
        _ => Linear(p),
    };

    public static float Linear(float p) => p;

    public static float QuadraticEaseIn(float p) => p * p;
    /// <summary>
    /// Equals 1 - (1 - p)², multiplied out: 0.25 gives -(0.25 * -1.75) = 0.4375.
    /// </summary>
    public static float QuadraticEaseOut(float p) => -(p * (p - 2));
    /// <summary>
    /// Join doubles the progress within each half and halves the result. So 0.25 gives 0.5 *
    /// easeIn(0.5) = 0.125, and 0.75 gives 0.5 * easeOut(0.5) + 0.5 = 0.875. At exactly 0.5 the out
    /// curve takes over from its start, which gives 0.5.
    /// </summary>
    public static float QuadraticEaseInOut(float p) => Join(p, QuadraticEaseIn, QuadraticEaseOut);

    public static float CubicEaseIn(float p) => p * p * p;
    /// <summary>
    /// The in curve turned half round: 0.5 gives 1 - 0.125 = 0.875.
    /// </summary>
    public static float CubicEaseOut(float p) => 1 - CubicEaseIn(1 - p);
    public static float CubicEaseInOut(float p) => Join(p, CubicEaseIn, CubicEaseOut);

    public static float QuarticEaseIn(float p) => p * p * p * p;
    public static float QuarticEaseOut(float p) => 1 - QuarticEaseIn(1 - p);
    public static float QuarticEaseInOut(float p) => Join(p, QuarticEaseIn, QuarticEaseOut);

    public static float QuinticEaseIn(float p) => p * p * p * p * p;
    public static float QuinticEaseOut(float p) => 1 - QuinticEaseIn(1 - p);
    public static float QuinticEaseInOut(float p) => Join(p, QuinticEaseIn, QuinticEaseOut);

    public static float SineEaseIn(float p) => Sin((p - 1) * HALFPI) + 1;
    public static float SineEaseOut(float p) => Sin(p * HALFPI);
    /// <summary>
    /// The same curve that Join would make of the two sine halves, in one step: 0.25 gives about
    /// 0.146.
    /// </summary>
    public static float SineEaseInOut(float p) => 0.5f * (1 - Cos(p * PI));

    /// <summary>
    /// A quarter circle: 0.6 gives 1 - 0.8 = 0.2. Progress beyond 1 or below -1 makes the root NaN.
    /// </summary>
    public static float CircularEaseIn(float p) => 1 - Sqrt(1 - p * p);
    /// <summary>
    /// NaN for progress below 0 or above 2, where the product under the root is negative.
    /// </summary>
    public static float CircularEaseOut(float p) => Sqrt((2 - p) * p);
    public static float CircularEaseInOut(float p) => Join(p, CircularEaseIn, CircularEaseOut);

    /// <summary>
    /// The power never reaches 0: at p = 0 it would still give 2^-10, about 0.001, so the start is
    /// returned as it is.
    /// </summary>
    public static float ExponentialEaseIn(float p) => p == 0 ? p : Pow(2, 10 * (p - 1));
    /// <summary>
    /// The end needs the same care, since the formula stops at about 0.999 when p is 1.
    /// </summary>
    public static float ExponentialEaseOut(float p) => p == 1 ? p : 1 - Pow(2, -10 * p);
    public static float ExponentialEaseInOut(float p) => Join(p, ExponentialEaseIn, ExponentialEaseOut);

    /// <summary>
    /// The sine swings through 3.25 turns while the power grows to 1, so the result dips below 0 on
    /// the way: 0.8 gives about -0.147.
    /// </summary>
    public static float ElasticEaseIn(float p) => Sin(13 * HALFPI * p) * Pow(2, 10 * (p - 1));
    public static float ElasticEaseOut(float p) => Sin(-13 * HALFPI * (p + 1)) * Pow(2, -10 * p) + 1;
    public static float ElasticEaseInOut(float p) => Join(p, ElasticEaseIn, ElasticEaseOut);

    /// <summary>
    /// Pulls back below 0 before moving on: 0.5 gives 0.125 - 0.5 = -0.375. The out curve
    /// accordingly overshoots 1, with 1.375 at 0.5.
    /// </summary>
    public static float BackEaseIn(float p) => p * p * p - p * Sin(p * PI);
    public static float BackEaseOut(float p) => 1 - BackEaseIn(1 - p);
    public static float BackEaseInOut(float p) => Join(p, BackEaseIn, BackEaseOut);

    public static float BounceEaseIn(float p) => 1 - BounceEaseOut(1 - p);

    /// <summary>
    /// Four parabolas that meet at 1, where p is 4/11, 8/11 and 9/10. Between these points the
    /// value drops to 0.7, then about 0.91, then about 0.97, and the last arc ends at 1. The
    /// coefficients depend on the limits, so changing one alone makes the curve jump.
    /// </summary>
    public static float BounceEaseOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };

    public static float BounceEaseInOut(float p) => Join(p, BounceEaseIn, BounceEaseOut);

    /// <summary>Eases in over the first half of the way and out over the second.</summary>
    private static float Join(float p, Func<float, float> easeIn, Func<float, float> easeOut) =>
        p < 0.5f ? 0.5f * easeIn(2 * p) : 0.5f * easeOut(2 * p - 1) + 0.5f;
}
