namespace Engine;

/// <summary>
/// Takes the host's reports of pointer and keys and deals them out to frames. The button changes at most once a frame,
/// so that the shortest click is still seen as a frame down and a frame up, each where it happened.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(bool IsDown, Vector2 Position)> changes = new();
    private Vector2 reportedPosition;
    private bool reportedDown;
    private float reportedWheel;
    private string reportedText = "";

    /// <summary>Whether a mouse is over the window, and so can hover.</summary>
    public bool IsOverWindow { get; set; }

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";

    /// <summary>Pixels from the window's bottom-left corner.</summary>
    public void MoveTo(Vector2 position) => reportedPosition = position;

    /// <summary>Reports the primary button; saying the same twice changes nothing.</summary>
    public void SetButton(bool isDown)
    {
        if (isDown != reportedDown)
            changes.Enqueue((isDown, reportedPosition));
        reportedDown = isDown;
    }

    /// <summary>Reports notches of the wheel, positive away from the player.</summary>
    public void Roll(float notches) => reportedWheel += notches;

    /// <summary>Reports a character, or <see cref="Keyboard.Backspace"/> or <see cref="Keyboard.Enter"/>.</summary>
    public void Type(char character) => reportedText += character;

    internal void BeginFrame()
    {
        var changed = changes.TryDequeue(out var change);
        (IsDown, Position) = changed ? change : (IsDown, reportedPosition);
        WasPressed = changed && IsDown;
        WasReleased = changed && !IsDown;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (Typed, reportedText) = (reportedText, "");
    }
}
