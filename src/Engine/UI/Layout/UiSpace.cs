namespace Engine.UI;

/// <summary>Room to place rectangles in: its size, and the way from its bottom-left corner to screen pixels.</summary>
internal readonly record struct UiSpace(Vector2 Size, Matrix3x2 ToScreen);
