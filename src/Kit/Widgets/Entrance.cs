using Engine.Animation;
using Engine.UI;

namespace Kit;

/// <summary>Brings its object in, on real time, whenever it is activated. It needs an opacity group.</summary>
public sealed class Entrance : Behaviour
{
    private const float Seconds = 0.32f;

    /// <summary>The scale that it starts from.</summary>
    public float scale = 1;

    /// <summary>How far from its place it starts.</summary>
    public Vector2 shift;

    public float delay;

    private float elapsed;

    protected override void OnEnable() => Show(elapsed = -delay);

    protected override void OnUpdate()
    {
        if (elapsed < Seconds)
            Show(elapsed += Time.RealDelta);
    }

    private void Show(float time)
    {
        var share = Maths.Clamp01(time / Seconds);
        var progress = Ease.Overshoot.Progress(share);
        Require<OpacityGroup>().Opacity = Maths.Clamp01(share * 2.5f);
        if (scale != 1)
            Transform.LocalScale = new(float.Lerp(scale, 1, progress));
        if (shift != Vector2.Zero)
            Transform.LocalPosition = new(shift * (1 - progress), 0);
    }
}
