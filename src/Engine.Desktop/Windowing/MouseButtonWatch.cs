using Raylib_cs;

namespace Engine.Desktop.Windowing;

/// <summary>Finds out what the left button did during a poll, so that even the shortest click is seen.</summary>
/// <remarks>
/// Raylib keeps only a button's latest state, so a press and its release within one poll would leave no trace. But it
/// keeps that state twice, for the mouse and for a touch, and every real event writes both. So the touch copy is set to
/// the opposite before each poll: if the two agree afterwards, the button was used.
/// </remarks>
internal sealed class MouseButtonWatch
{
    // Raylib's AutomationEventType, which the bindings leave out.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private bool isDown;

    public void BeforePoll() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = isDown ? TouchUp : TouchDown });

    public void ReportTo(InputQueue input)
    {
        bool eitherIsDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool eitherIsUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (eitherIsDown && eitherIsUp)
            return;

        // Wherever the button ended, it left its old state on the way.
        input.SetButton(!isDown);
        input.SetButton(isDown = eitherIsDown);
    }
}
