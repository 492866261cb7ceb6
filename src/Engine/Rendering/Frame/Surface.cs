namespace Engine.Rendering;

/// <summary>
/// The part of a material that travels with each vertex, which is what lets different materials share a draw call.
/// Each member is four bytes, in the form of <see cref="Color.ToRgba32"/>.
/// </summary>
/// <param name="Emission">The light given off, and in place of alpha whether fog applies.</param>
/// <param name="Finish">
/// Gloss; rim; light (none, half for lit, full for lit and shadowed); and whether it hides what is behind it.
/// </param>
public readonly record struct Surface(uint Tint, uint Emission, uint Finish)
{
    internal static Surface Of(Renderer renderer)
    {
        var material = renderer.Material;
        var light = !material.IsLit ? 0 : renderer.ReceivesShadows ? 1 : 0.5f;
        var finish = new Color(material.Gloss, material.Rim, light, material.Blend == Blend.Additive ? 0 : 1);
        return new(
            (material.Color * renderer.Color).ToRgba32(),
            material.Emission.WithAlpha(material.IsFogged ? 1 : 0).ToRgba32(),
            finish.ToRgba32());
    }

    internal Surface Tinted(Color color) => this with { Tint = color.ToRgba32() };
}

/// <summary>A vertex as the host draws it: in world space, with a normal of any length.</summary>
public readonly record struct DrawnVertex(Vertex Vertex, Surface Surface);
