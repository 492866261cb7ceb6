namespace Engine.Rendering;

/// <summary>A coat of paint for a shape's vertices. A plain <see cref="Color"/> will do for one.</summary>
public sealed class Coat
{
    private readonly Func<Vector3, Bounds, Color> colorAt;

    private Coat(Func<Vector3, Bounds, Color> colorAt) => this.colorAt = colorAt;

    public static implicit operator Coat(Color color) => new((_, _) => color);

    /// <summary>Runs from the lowest point of the placed shape to its highest.</summary>
    public static Coat Gradient(Color bottom, Color top) =>
        new((point, shape) => Color.Lerp(bottom, top, Maths.InverseLerp(shape.Min.Y, shape.Max.Y, point.Y)));

    /// <summary>Colours each vertex by its position in the finished mesh.</summary>
    public static Coat By(Func<Vector3, Color> colorAt) => new((point, _) => colorAt(point));

    internal void Cover(Span<Vertex> shape)
    {
        var bounds = Bounds.Around(shape);
        foreach (ref var vertex in shape)
            vertex = vertex with { Rgba = colorAt(vertex.Position, bounds).ToRgba32() };
    }
}
