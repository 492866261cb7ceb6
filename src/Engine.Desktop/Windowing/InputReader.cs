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

        input.MoveTo(window.PointerPosition);
        input.IsOverWindow = Raylib.IsCursorOnScreen();
        button.ReportTo(input);
        input.Roll(Raylib.GetMouseWheelMove());
        ReportTyping();
    }

    private void ReportTyping()
    {
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (code <= char.MaxValue)
                input.Type((char)code);
        }

        // The queue also holds a key that came up again before this poll, which its state would not show.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if ((KeyboardKey)key is KeyboardKey.Backspace)
                input.Type(Keyboard.Backspace);
            else if ((KeyboardKey)key is KeyboardKey.Enter or KeyboardKey.KpEnter)
                input.Type(Keyboard.Enter);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.Type(Keyboard.Backspace);
    }
}
