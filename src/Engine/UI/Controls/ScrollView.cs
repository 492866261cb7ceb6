namespace Engine.UI;

/// <summary>Scrolls content freely, by drag or wheel. It coasts after a flick and springs back at the ends.</summary>
public sealed class ScrollView : Scroller
{
    private const float UnitsPerNotch = 90;

    /// <summary>A flick carries as far as its speed would in this time.</summary>
    private const float CoastSeconds = 0.25f;

    private float target;
    private bool isCoasting;

    /// <summary>A child anchored to the view's top, or to its left if horizontal. The view sets its offset.</summary>
    public required UiRect Content { get; set; }

    public bool IsHorizontal { get; set; }

    /// <summary>Canvas units from the start of the content. Setting it jumps there, or to the nearer end.</summary>
    public float Position
    {
        get => Travel;
        set
        {
            Rect.Rebuild();
            (Travel, Speed, isCoasting) = (target = Math.Clamp(value, 0, Range), 0, false);
            Content.Offset = Onwards * Travel;
        }
    }

    /// <summary>The stretch of the content that is in view, as shares of its length from the start.</summary>
    public (float From, float To) Window => Range > 0
        ? (Maths.Clamp01(Travel / LengthOf(Content)), Maths.Clamp01((Travel + LengthOf(Rect)) / LengthOf(Content)))
        : (0, 1);

    internal override Vector2 Onwards => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private protected override float Range => MathF.Max(0, LengthOf(Content) - LengthOf(Rect));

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

    private float LengthOf(UiRect rect) => IsHorizontal ? rect.Frame.Width : rect.Frame.Height;
}
