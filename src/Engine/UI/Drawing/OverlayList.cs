using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>What the host draws over the scene: the UI, as a few batches of quads from back to front.</summary>
public sealed class OverlayList
{
    private readonly List<OverlayBatch> batches = [];
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<int> indices = [];
    private int used;

    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches)[..used];
    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public GlyphAtlas Atlas { get; } = new();

    /// <summary>Lists the UI as the last frame left it, and tells the render textures that are in view.</summary>
    public void Build()
    {
        used = 0;
        foreach (var (visual, opacity, clip) in UiSystem.Current.Visuals)
            visual.Draw(new(this, visual.Rect.ToScreen, opacity, clip));

        vertices.Clear();
        indices.Clear();
        foreach (var batch in Batches)
        {
            batch.Indices = new(indices.Count, batch.Vertices.Length / 4 * 6);
            for (var first = vertices.Count; first < vertices.Count + batch.Vertices.Length; first += 4)
                indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
            vertices.AddRange(batch.Vertices);
        }
    }

    /// <summary>
    /// The batch for something that will cover <paramref name="area"/>. It joins an earlier batch of its kind where
    /// nothing that is drawn in between lies under it, so that a page of cells takes no more batches than one cell.
    /// </summary>
    internal OverlayBatch BatchFor(OverlayShader shader, Texture? texture, Rect clip, Rect area)
    {
        var batch = Joinable(shader, texture, clip, area) ?? Begin(shader, texture, clip);
        batch.Claim(area);
        return batch;
    }

    private OverlayBatch? Joinable(OverlayShader shader, Texture? texture, Rect clip, Rect area)
    {
        for (var i = used - 1; i >= 0; i--)
        {
            var batch = batches[i];
            if (batch.Shader == shader && batch.Texture == texture && batch.Clip == clip)
                return batch;
            if (batch.Covers(area))
                break;
        }

        return null;
    }

    private OverlayBatch Begin(OverlayShader shader, Texture? texture, Rect clip)
    {
        if (used == batches.Count)
            batches.Add(new());
        batches[used].Reset(shader, texture, clip);
        return batches[used++];
    }
}
