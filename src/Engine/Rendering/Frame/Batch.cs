namespace Engine.Rendering;

/// <summary>One draw call.</summary>
public readonly record struct Batch(DrawState State, IndexRange Indices);

/// <summary>A run of <see cref="Geometry.Indices"/>.</summary>
public readonly record struct IndexRange(int Start, int Count);

/// <summary>What renderers must have in common to be drawn in one call.</summary>
/// <param name="Custom">The material, when it has a shader of its own.</param>
public readonly record struct DrawState(Texture? Texture, Material? Custom, bool IsLit, bool IsTwoSided)
{
    internal static DrawState Of(Renderer renderer)
    {
        var material = renderer.Material;
        return new(renderer.Texture, material.Shader is null ? null : material, material.IsLit, material.IsTwoSided);
    }
}
