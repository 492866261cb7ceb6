using Engine.Animation;

namespace Game.Content.Screens;

/// <summary>One piece of a burst. It slows and falls; then it shrinks away, or flies home if it has one.</summary>
internal sealed class Spark : Behaviour
{
    /// <summary>Per second.</summary>
    private const float Drag = 5;

    private const float Gravity = 800;

    /// <summary>The last seconds of its life, in which it leaves.</summary>
    private const float Leaving = 0.4f;

    public Vector3 velocity;

    /// <summary>Degrees per second.</summary>
    public float spin;

    public float secondsLeft = 1.1f;
    public Vector3? home;

    private Vector3 flown;

    public event Action? Ended;

    protected override void OnStart() => flown = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var delta = Time.RealDelta;
        secondsLeft -= delta;
        velocity = velocity * MathF.Exp(-Drag * delta) - Vector3.UnitY * Gravity * delta;
        flown += velocity * delta;

        var gone = Ease.In.Progress(Maths.InverseLerp(Leaving, 0, secondsLeft));
        Transform.LocalPosition = Vector3.Lerp(flown, home ?? flown, gone);
        Transform.LocalScale = new(home is null ? 1 - gone : 1);
        Transform.Rotate(Vector3.UnitZ, spin * delta);
        if (secondsLeft > 0)
            return;

        Ended?.Invoke();
        SceneObject.Destroy();
    }
}
