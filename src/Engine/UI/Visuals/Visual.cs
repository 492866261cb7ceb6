namespace Engine.UI;

/// <summary>Something that is drawn in a rectangle of a canvas.</summary>
public abstract class Visual : UiComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from what lies behind its rectangle, as a control does. Off by default.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether it is active, not faded out, and not off screen, masked away or behind a backdrop.</summary>
    public bool IsInView
    {
        get
        {
            UiSystem.Current.Arrange();
            foreach (var shown in UiSystem.Current.Visuals)
            {
                if (shown.Visual == this)
                    return Color.A > 0 && Rect.ScreenBounds.Intersect(shown.Clip) is { Width: > 0, Height: > 0 };
            }

            return false;
        }
    }

    internal abstract void Draw(in Pen pen);
}
