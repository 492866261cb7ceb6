namespace Engine.UI;

/// <summary>A control that gives way under the pointer, and raises an event when it is clicked.</summary>
public abstract class Pressable : Control
{
    private const float SecondsToSettle = 0.1f;

    /// <summary>Its scale when pressed right in. Hovering swells it by half as much as pressing shrinks it.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>Makes the pointer a hand and raises <see cref="Highlight"/>. Off suits a mere cover.</summary>
    public bool ShowsHover { get; set; }

    /// <summary>Moves to 1 while the pointer hovers over it, and back to 0 afterwards.</summary>
    public float Highlight { get; private set; }

    /// <summary>1 while it is held, and back to 0 soon after.</summary>
    public float Depression { get; private set; }

    public SceneEvent Clicked { get; } = new();

    protected internal override void OnUpdate()
    {
        var (router, step) = (Runtime.Ui.Router, Time.RealDelta / SecondsToSettle);
        Show(
            Interactable && router.Held == this ? 1 : MathF.Max(0, Depression - step),
            Maths.Clamp01(Highlight + (router.Hovered == this ? step : -step)));
    }

    protected override void OnDisable() => Show(0, 0);

    internal override void OnClick() => Clicked.Invoke();

    private void Show(float depression, float highlight)
    {
        if ((depression, highlight) == (Depression, Highlight))
            return;

        (Depression, Highlight) = (depression, highlight);
        Rect.PressScale = float.Lerp(1 + (1 - PressedScale) / 2 * highlight, PressedScale, depression);
    }
}
