namespace Engine.Rendering;

/// <summary>One draw call.</summary>
public readonly record struct Batch(DrawState State, IndexRange Indices);

/// <summary>A run of <see cref="Geometry.Indices"/>.</summary>
public readonly record struct IndexRange(int Start, int Count);

/// <summary>What renderers must have in common to be drawn in one call.</summary>
/// <param name="Custom">The material, when it has a shader of its own.</param>
/// <param name="IsLitPerPixel">Only shadows, shine and backs need that; otherwise it is done at the vertices.</param>
public readonly record struct DrawState(Texture? Texture, Material? Custom, bool IsLitPerPixel, bool IsTwoSided)
{
    internal static DrawState Of(Renderer renderer, bool isAmongShadows)
    {
        var material = renderer.Material;
        var hasDetail = material.Gloss + material.Rim > 0 || material.IsTwoSided
            || (isAmongShadows && renderer.ReceivesShadows);
        var custom = material.Shader is null ? null : material;
        return new(renderer.Texture, custom, material.IsLit && hasDetail, material.IsTwoSided);
    }
}
