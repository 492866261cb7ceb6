namespace Engine.Rendering;

/// <summary>A component that cameras see.</summary>
public abstract class Renderer : Component
{
    private protected Renderer(Material material) => Material = material;

    /// <summary>Shared with whoever else holds it: changing it changes them all.</summary>
    public Material Material { get; set; }

    /// <summary>For this renderer alone: the first use copies the shared material. A clone gets its own.</summary>
    public Material OwnMaterial => Material is OwnCopy ? Material : Material = new OwnCopy(Material);

    /// <summary>Multiplies the material's colour, for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Among transparent things, named layers are drawn over the unnamed one, in alphabetical order.</summary>
    public string SortingLayer { get; set; } = "";

    /// <summary>Among the transparent things of a layer, higher ones are drawn over lower ones, even nearer.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Switch off for scenery whose shadow nobody would miss: it is then drawn only once.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>Switch off for large scenery that no shadow falls on: each of its pixels is then cheaper.</summary>
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>In world space; empty while there is nothing to draw.</summary>
    public abstract Bounds Bounds { get; }

    internal virtual Texture? Texture => Material.Texture;

    /// <summary>Adds the renderer's triangles, in world space.</summary>
    internal abstract void Draw(Geometry geometry, Surface surface, in Viewpoint viewpoint);

    private protected sealed override void OnRunningChanged() => Runtime.Stage.Enlist(this, IsRunning);

    [Cloned]
    private sealed class OwnCopy(Material shared) : Material(shared);
}
