namespace Engine.Rendering;

/// <summary>Shows a line through points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In world space unless <see cref="IsLocal"/>. A new line has two.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points move with the object.</summary>
    public bool IsLocal { get; set; }

    private protected override int PointCount => Points.Length;

    private protected override (Vector3 Position, float Along) PointAt(int index) =>
        (IsLocal ? Transform.ToWorld(Points[index]) : Points[index], index / (Points.Length - 1f));
}
