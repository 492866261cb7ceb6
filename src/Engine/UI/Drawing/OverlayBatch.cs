using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>The three shaders that draw all of the UI.</summary>
public enum OverlayShader
{
    Box,
    Picture,
    Glyph,
}

/// <summary>Quads that the host draws with one call.</summary>
public sealed class OverlayBatch
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<Rect> areas = [];

    public OverlayShader Shader { get; private set; }

    /// <summary>Set for <see cref="OverlayShader.Picture"/> only.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Screen pixels outside which nothing is drawn.</summary>
    public Rect Clip { get; private set; }

    /// <summary>Its run of the list's <see cref="OverlayList.Indices"/>.</summary>
    public IndexRange Indices { get; internal set; }

    /// <summary>Four for each quad, anticlockwise from its bottom-left corner.</summary>
    internal ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal void Reset(OverlayShader shader, Texture? texture, Rect clip)
    {
        (Shader, Texture, Clip) = (shader, texture, clip);
        vertices.Clear();
        areas.Clear();
    }

    internal void Add(in OverlayVertex vertex) => vertices.Add(vertex);

    internal void Claim(Rect area) => areas.Add(area);

    internal bool Covers(Rect area)
    {
        foreach (var claimed in areas)
        {
            if (claimed.Overlaps(area))
                return true;
        }

        return false;
    }
}
