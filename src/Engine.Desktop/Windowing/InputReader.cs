using Raylib_cs;

namespace Engine.Desktop.Windowing;

/// <summary>Polls the window and reports what the player did to a run's input.</summary>
internal sealed class InputReader(Window window, InputQueue input)
{
    private readonly MouseButtonWatch button = new();

    public void Poll()
    {
        button.BeforePoll();
        window.Poll();

        var fromTopLeft = Raylib.GetMousePosition();
        input.MoveTo(fromTopLeft with { Y = window.Height - fromTopLeft.Y });
        button.ReportTo(input);
    }
}
