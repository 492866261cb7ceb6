namespace Engine.Desktop.Windowing;

/// <summary>This machine cannot show a window. The message says why, in one line meant for the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}.");
