namespace Skycourt;

/// <summary>What the command line asked for.</summary>
/// <param name="Size">Of the window, in pixels; null to fit the screen.</param>
/// <param name="Frames">How many frames to run; null to run until the player quits.</param>
/// <param name="Screenshot">The file for the last frame, if one is wanted.</param>
internal sealed record LaunchOptions(
    string Scene, string DataFolder, (int Width, int Height)? Size, int? Frames, string? Screenshot);
