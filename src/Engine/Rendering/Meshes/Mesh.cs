namespace Engine.Rendering;

/// <summary>
/// Triangles that never change, so any number of renderers and runs can share them. See <see cref="MeshBuilder"/>.
/// </summary>
/// <param name="indices">Three vertices for each triangle, anticlockwise as seen from the front.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public static Mesh Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Around(vertices);
}
