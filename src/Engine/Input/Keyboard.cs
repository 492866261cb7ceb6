namespace Engine;

/// <summary>The text that the player types.</summary>
public static class Keyboard
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    /// <summary>What was typed since the frame before, in order.</summary>
    public static string Typed => Runtime.Current.Input.Typed;
}
