namespace Engine;

/// <summary>The window of the current run, in pixels.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Screen.Width;
    public static int Height => Runtime.Current.Screen.Height;

    /// <summary>Pixels per inch; 0 when the machine does not say.</summary>
    public static float Dpi => Runtime.Current.Screen.Dpi;
}

/// <summary>A window's size in pixels and its pixels per inch.</summary>
public readonly record struct ScreenMetrics(int Width, int Height, float Dpi);
