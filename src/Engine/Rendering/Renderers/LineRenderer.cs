namespace Engine.Rendering;

/// <summary>Shows a line through points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In world space. A new line has two.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    private protected override int PointCount => Points.Length;

    private protected override (Vector3 Position, float Along) PointAt(int index) =>
        (Points[index], index / (Points.Length - 1f));
}
