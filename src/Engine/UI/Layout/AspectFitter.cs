namespace Engine.UI;

/// <summary>Gives a rectangle fixed proportions: as large as fits in the place that it would fill.</summary>
public sealed class AspectFitter : UiComponent
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    internal Vector2 Fit(Vector2 room) => Ratio > 0 && float.IsFinite(Ratio) ? Fit(room, new(Ratio, 1)) : room;

    internal static Vector2 Fit(Vector2 room, Vector2 shape) => shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);
}
