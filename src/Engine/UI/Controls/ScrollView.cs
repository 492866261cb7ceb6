namespace Engine.UI;

/// <summary>Scrolls content up and down, by drag or wheel. It coasts after a flick and springs back.</summary>
public sealed class ScrollView : Scroller
{
    private const float UnitsPerNotch = 90;

    /// <summary>A flick carries as far as its speed would in this time.</summary>
    private const float CoastSeconds = 0.25f;

    private float target;
    private bool isCoasting;

    /// <summary>A child anchored to the view's top. The view sets its offset.</summary>
    public required UiRect Content { get; set; }

    /// <summary>Canvas units from the start of the content.</summary>
    public float Position => Travel;

    /// <summary>The stretch of the content that is in view, as shares of its length from the start.</summary>
    public (float From, float To) Window => Range > 0
        ? (Maths.Clamp01(Position / Length), Maths.Clamp01((Position + Rect.Frame.Height) / Length))
        : (0, 1);

    internal override Vector2 Onwards => Vector2.UnitY;

    private protected override float Range => MathF.Max(0, Length - Rect.Frame.Height);

    private float Length => Content.Frame.Height;

    protected internal override void OnUpdate()
    {
        if (!IsDragged)
        {
            target = Math.Clamp(target, 0, Range);
            isCoasting &= MathF.Abs(Speed) > 5 && Travel > 0 && Travel < Range;
            if (isCoasting)
                Coast();
            else
                GlideTo(target);
        }

        Content.Offset = Onwards * Travel;
    }

    internal override void EndDrag() => (target, isCoasting) = (Travel, true);

    internal override void Roll(float notches) => (target, isCoasting) = (target + notches * UnitsPerNotch, false);

    private void Coast()
    {
        target = Travel += Speed * Time.RealDelta;
        Speed *= MathF.Exp(-Time.RealDelta / CoastSeconds);
    }
}
