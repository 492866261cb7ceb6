namespace Engine;

/// <summary>The mouse and its primary button, as this frame sees them.</summary>
public static class Pointer
{
    /// <summary>Pixels from the window's bottom-left corner.</summary>
    public static Vector2 Position => Runtime.Current.Input.Position;

    public static bool IsDown => Runtime.Current.Input.IsDown;

    /// <summary>True in the one frame in which the button went down.</summary>
    public static bool WasPressed => Runtime.Current.Input.WasPressed;

    /// <summary>True in the one frame in which the button came up.</summary>
    public static bool WasReleased => Runtime.Current.Input.WasReleased;

    /// <summary>Whether it hovers over something that asks to be clicked.</summary>
    public static bool IsOverButton => Runtime.Current.Ui.Router.Hovered is not null;
}
