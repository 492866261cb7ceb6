namespace Engine.UI;

/// <summary>
/// A window on content that is dragged along one axis. It takes a press over from the controls inside it once the
/// pointer has passed the drag threshold. Add a <see cref="Mask"/> to hide what lies outside.
/// </summary>
public abstract class Scroller : Control
{
    /// <summary>How much of a drag beyond either end the content follows.</summary>
    private const float Give = 0.35f;

    private float dragged;

    /// <summary>When off, the player cannot move the content; code still can.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>The direction on screen in which a drag brings later content into view.</summary>
    internal abstract Vector2 Onwards { get; }

    internal bool CanScroll => Scrolls && Responds && Range > 0;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    private protected float Travel { get; set; }

    /// <summary>Units per second.</summary>
    private protected float Speed { get; set; }

    private protected bool IsDragged => Runtime.Ui.Router.Dragged == this;

    /// <summary>The most that the content can travel, as of the last layout.</summary>
    private protected abstract float Range { get; }

    internal void BeginDrag() => (dragged, Speed) = (Travel, 0);

    internal void Drag(Vector2 pixels)
    {
        if (!Matrix3x2.Invert(Rect.ToScreen, out var toLocal))
            return;

        var step = Vector2.Dot(Vector2.TransformNormal(pixels, toLocal), Onwards);
        dragged += step;
        Travel = float.Lerp(Math.Clamp(dragged, 0, Range), dragged, Give);

        // A mouse does not report in every frame, so the speed is an average over the last few.
        if (Time.RealDelta > 0)
            Speed = float.Lerp(step / Time.RealDelta, Speed, MathF.Exp(-20 * Time.RealDelta));
    }

    internal virtual void EndDrag()
    {
    }

    /// <param name="notches">Positive towards later content.</param>
    internal abstract void Roll(float notches);

    /// <summary>Moves a frame's worth towards a place, and comes to rest on it.</summary>
    private protected void GlideTo(float target)
    {
        var speed = Speed;
        Travel = Maths.SmoothDamp(Travel, target, ref speed, 0.09f, Time.RealDelta);
        (Travel, Speed) = MathF.Abs(Travel - target) < 0.05f ? (target, 0) : (Travel, speed);
    }
}
