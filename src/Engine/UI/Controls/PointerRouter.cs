namespace Engine.UI;

/// <summary>Turns a frame's pointer into presses, clicks, drags and rolls of the controls under it.</summary>
internal sealed class PointerRouter(Runtime runtime)
{
    private SceneObject? pressedOn;
    private Control? pressed;
    private Vector2 pressedAt;
    private Vector2 draggedTo;

    /// <summary>The control that the pointer went down on, while it is still down and over it.</summary>
    public Control? Held { get; private set; }

    /// <summary>What a click would press, if that shows hovering.</summary>
    public Pressable? Hovered { get; private set; }

    public Scroller? Dragged { get; private set; }

    /// <summary>The control that gets what is typed.</summary>
    public Control? Focus { get; set; }

    public void Route()
    {
        var input = runtime.Input;
        if (input.Wheel != 0)
            ScrollerAbove(FrontAt(input.Position), along: null)?.Roll(-input.Wheel);
        if (input.WasPressed)
            Press(input.Position);
        if (pressedOn is null)
            return;

        Follow(input.Position);
        if (input.WasReleased)
            Release();
    }

    /// <summary>Follows the frame's layout. While the button is down, only what it holds is hovered over.</summary>
    public void Hover()
    {
        var input = runtime.Input;
        var under = !input.IsOverWindow ? null
            : input.IsDown ? Held
            : ControlAbove(runtime.Ui.HitsAt(input.Position) is [var front, ..] ? front : null);
        Hovered = under is Pressable { ShowsHover: true, Responds: true } pressable ? pressable : null;
    }

    /// <summary>The nearest one that can scroll, if need be in about the direction of a drag.</summary>
    private static Scroller? ScrollerAbove(SceneObject? start, Vector2? along)
    {
        for (var above = start?.Transform; above is not null; above = above.Parent)
        {
            if (above.Get<Scroller>() is { CanScroll: true } scroller
                && (along is not { } drag || MathF.Abs(Vector2.Dot(drag, scroller.Onwards)) > drag.Length() / 2))
                return scroller;
        }

        return null;
    }

    private static Control? ControlAbove(SceneObject? start)
    {
        for (var above = start?.Transform; above is not null; above = above.Parent)
        {
            if (above.Get<Control>() is { Enabled: true } control)
                return control;
        }

        return null;
    }

    private SceneObject? FrontAt(Vector2 pixel) => runtime.Ui.Raycast(pixel) is [var front, ..] ? front : null;

    private void Press(Vector2 pixel)
    {
        (pressedOn, pressedAt) = (FrontAt(pixel), pixel);
        pressed = ControlAbove(pressedOn) is { Responds: true } control ? control : null;
        if (Focus != pressed)
            Focus = null;
    }

    private void Follow(Vector2 pixel)
    {
        var threshold = runtime.Ui.Events?.DragThreshold ?? UiEventSystem.DefaultDragThreshold;
        if (Dragged is null && Vector2.Distance(pixel, pressedAt) > threshold
            && ScrollerAbove(pressedOn, pixel - pressedAt) is { } scroller)
        {
            (Dragged, pressed, draggedTo) = (scroller, null, pressedAt);
            scroller.BeginDrag();
        }

        Dragged?.Drag(pixel - draggedTo);
        draggedTo = pixel;

        // A control shrinks when pressed, and must not slip from under a pointer that has stayed near its edge.
        var isOver = pressed is { Responds: true }
            && (Vector2.Distance(pixel, pressedAt) <= threshold || ControlAbove(FrontAt(pixel)) == pressed);
        Held = isOver ? pressed : null;
    }

    private void Release()
    {
        var (clicked, dropped) = (Held, Dragged);
        (pressedOn, pressed, Held, Dragged) = (null, null, null, null);
        clicked?.OnClick();
        if (dropped is { IsRunning: true })
            dropped.EndDrag();
    }
}
