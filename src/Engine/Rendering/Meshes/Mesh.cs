namespace Engine.Rendering;

/// <summary>
/// Triangles that never change, so any number of renderers and runs can share them. See <see cref="MeshBuilder"/>.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Content> content;

    /// <param name="indices">Three vertices for each triangle, anticlockwise as seen from the front.</param>
    public Mesh(Vertex[] vertices, int[] indices) =>
        content = new(new Content(vertices, indices, Bounds.Around(vertices)));

    private Mesh(Func<Mesh> make) => content = new(() => make().content.Value);

    public static Mesh Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => content.Value.Vertices;
    public ReadOnlySpan<int> Indices => content.Value.Indices;
    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => content.Value.Bounds;

    /// <summary>A mesh whose shapes are put together only when it is first drawn or measured.</summary>
    public static Mesh Deferred(Action<MeshBuilder> shapes) => new(() => new MeshBuilder().Group(shapes).Build());

    private sealed record Content(Vertex[] Vertices, int[] Indices, Bounds Bounds);
}
