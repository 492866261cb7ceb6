using Korvid.Services.GameTools;
using Korvid.Tools.Extensions;
using static Korvid.Services.GameTools.EasingFunctions;
using Curve = Korvid.Tools.Extensions.Interpolation.Type;

namespace Korvid.Tests.Tools;

/// <summary>
/// Checks the easing families and the interpolation curves against known points, and the timed
/// interpolation against its end values. Expected values are rounded to about four decimals, hence
/// the tolerance.
/// </summary>
public class CurveTests
{
    private const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(QuadraticEaseIn, 0.0625f, 0.4375f)]
    [InlineData(CubicEaseIn, 0.0156f, 0.5781f)]
    [InlineData(QuarticEaseIn, 0.0039f, 0.6836f)]
    [InlineData(QuinticEaseIn, 0.001f, 0.7627f)]
    [InlineData(SineEaseIn, 0.0761f, 0.3827f)]
    [InlineData(CircularEaseIn, 0.0318f, 0.6614f)]
    [InlineData(ExponentialEaseIn, 0.0055f, 0.8232f)]
    [InlineData(ElasticEaseIn, -0.0051f, 0.9324f)]
    [InlineData(BackEaseIn, -0.1612f, 1.1085f)]
    [InlineData(BounceEaseIn, 0.0411f, 0.4727f)]
    public void Each_family_eases_in_out_and_both_ways(EasingFunctions easeIn, float quarterIn, float quarterOut)
    {
        // Relies on the enum listing each family as in, out, in-out, one after the other.
        var (easeOut, easeInOut) = (easeIn + 1, easeIn + 2);

        Assert.Equal(quarterIn, Easings.Interpolate(0.25f, easeIn), Tolerance);
        Assert.Equal(quarterOut, Easings.Interpolate(0.25f, easeOut), Tolerance);
        // The first half is the ease-in at double speed and half height: quadratic at 0.125 gives
        // 0.0625 / 2 = 0.03125.
        Assert.Equal(quarterIn / 2, Easings.Interpolate(0.125f, easeInOut), Tolerance);
        // The second half is the ease-out, squeezed the same way: quadratic at 0.625 gives 0.5 +
        // 0.4375 / 2 = 0.71875.
        Assert.Equal(0.5f + quarterOut / 2, Easings.Interpolate(0.625f, easeInOut), Tolerance);
        Assert.All([easeIn, easeOut, easeInOut], easing =>
        {
            Assert.Equal(0, Easings.Interpolate(0, easing), 1e-5f);
            Assert.Equal(1, Easings.Interpolate(1, easing), 1e-5f);
        });
    }

    /// <summary>
    /// Some curves leave the range from 0 to 1 on purpose, as Swing does with -0.125 and 1.125.
    /// Boing stays at 1 for a time past the end, and an unknown curve returns its input.
    /// </summary>
    [Theory]
    [InlineData(Curve.SinOut, 0.5f, 0.7071f)]
    [InlineData(Curve.Smooth, 0.5f, 0.2929f)]
    [InlineData(Curve.Smoother, 0.25f, 0.1035f)]
    [InlineData(Curve.Boing, 0.5f, 1.051f)]
    [InlineData(Curve.Boing, 3, 1)]
    [InlineData(Curve.Circle, 0.75f, 0.933f)]
    [InlineData(Curve.Swing, 0.25f, -0.125f)]
    [InlineData(Curve.Swing, 0.75f, 1.125f)]
    [InlineData(Curve.SwingIn, 0, 1)]
    [InlineData(Curve.SwingOut, 0.8f, 1.056f)]
    [InlineData(Curve.Swing8Out, 0.5f, 1.875f)]
    [InlineData(Curve.Exp10Out, 0.5f, 0.9697f)]
    [InlineData(Curve.BounceOut, 0, 0)]
    [InlineData(Curve.BounceOut, 0.5f, 0.97f)]
    [InlineData(Curve.BounceOut, 0.9f, 1)]
    [InlineData((Curve)99, 7, 7)]
    public void Curves_pass_through_their_points(Curve curve, float t, float value) =>
        Assert.Equal(value, Interpolation.Interpolate(curve, t), Tolerance);

    [Fact]
    public void A_timed_curve_never_leaves_its_range()
    {
        Assert.Equal(12.5f, Interpolation.Lerp(0.05f, 10, 20, new()), Tolerance);
        // 1.6 of 2 seconds is 0.8, where SwingOut gives 1.056. That would be 20.56, so the result
        // has to be held at 20.
        Assert.Equal(20, Interpolation.Lerp(1.6f, 10, 20, new() { Duration = 2, Type = Curve.SwingOut }));
    }
}
