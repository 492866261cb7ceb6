using Engine.Rendering;

namespace Engine.Desktop.Windowing;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions(string Title)
{
    /// <summary>Pixels, or points on macOS. Without one, the window is a portrait that fits the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    public Texture? Icon { get; init; }

    /// <summary>Frames wait neither for the monitor nor for the target frame rate, so that they can be timed.</summary>
    public bool IsUncapped { get; init; }
}
