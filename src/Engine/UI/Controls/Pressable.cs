namespace Engine.UI;

/// <summary>A control that gives way under the pointer, and raises an event when it is clicked.</summary>
public abstract class Pressable : Control
{
    private const float SecondsToRise = 0.1f;

    /// <summary>Its scale when pressed right in.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>1 while it is held, and back to 0 soon after.</summary>
    public float Depression { get; private set; }

    public SceneEvent Clicked { get; } = new();

    protected internal override void OnUpdate()
    {
        var isHeld = Interactable && Runtime.Ui.Router.Held == this;
        Depress(isHeld ? 1 : MathF.Max(0, Depression - Time.RealDelta / SecondsToRise));
    }

    protected override void OnDisable() => Depress(0);

    internal override void OnClick() => Clicked.Invoke();

    private void Depress(float depression)
    {
        if (depression != Depression)
            Rect.PressScale = float.Lerp(1, PressedScale, Depression = depression);
    }
}
