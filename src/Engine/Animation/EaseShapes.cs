namespace Engine.Animation;

/// <summary>The shape of each <see cref="Ease"/>.</summary>
public static class EaseShapes
{
    private const float OvershootStrength = 1.70158f;

    /// <summary>The share of the way that is covered after the share <paramref name="t"/> of the time.</summary>
    public static float Progress(this Ease ease, float t) => ease switch
    {
        Ease.Smooth or Ease.InOut => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.WindUp => t * t * ((OvershootStrength + 1) * t - OvershootStrength),
        Ease.Overshoot => 1 - Progress(Ease.WindUp, 1 - t),
        Ease.Spring => 1 - (1 - t) * MathF.Exp(-4 * t) * MathF.Cos(4.5f * MathF.PI * t),
        Ease.Step => 0,
        _ => t,
    };
}
