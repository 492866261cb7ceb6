/*
 * Copies its fields into one material, made on creation, each time OnPicture is called, so a
 * change to a field shows from the next call on.
 */
using Engine.Rendering;

namespace Graphic;

/// <summary>Warps the picture by a mask.</summary>
public sealed class Deform : ScreenEffect
{
    public required Shader shader;

    /// <summary>From 0, where the effect is idle, to 1.</summary>
    public float Progress;

    public float Force;
    public float Gradient = 1;
    public Vector2 Offset;
    public Vector2 Scale = Vector2.One;
    public Texture? Mask;

    private Material material = null!;

    protected override void OnCreate() => material = new Material(shader);

    protected override Material? OnPicture()
    {
        material.SetFloat("_Gradient", Gradient);
        material.SetFloat("_Force", Force);
        material.SetFloat("_Progress", Progress);
        material.SetVector("_Offset", Offset);
        material.SetVector("_Scale", Scale);
        material.SetTexture("_DeformTexture", Mask);
        // The values are set even while idle; null at a Progress of 0 or below means that there is
        // no material to draw with.
        return Progress > 0 ? material : null;
    }
}
