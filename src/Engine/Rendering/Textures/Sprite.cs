namespace Engine.Rendering;

/// <summary>A rectangle of a texture, in pixels from its bottom-left corner, for images and sprite renderers.</summary>
public sealed class Sprite(Texture texture, Rect rect)
{
    /// <summary>A sprite over the whole texture.</summary>
    public Sprite(Texture texture) : this(texture, new Rect(0, 0, texture.Width, texture.Height))
    {
    }

    public string Name { get; set; } = "";
    public Texture Texture { get; } = texture;
    public Rect Rect { get; } = rect;

    /// <summary>The point that sits on the object's position, from (0, 0) at bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size when an image is sliced.</summary>
    public SliceBorder Border { get; init; }

    /// <summary><see cref="Rect"/> in texture coordinates.</summary>
    public Rect Uv => Rect.Between(Rect.Min / Texture.Size, Rect.Max / Texture.Size);
}

/// <summary>The widths of a sprite's four edges, in pixels of its texture.</summary>
public readonly record struct SliceBorder(float Left, float Bottom, float Right, float Top)
{
    public SliceBorder(float all) : this(all, all, all, all)
    {
    }
}
