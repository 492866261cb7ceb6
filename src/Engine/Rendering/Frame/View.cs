namespace Engine.Rendering;

/// <summary>One camera's picture, in the order it is drawn: shadows, opaque things, sky, the rest, effects.</summary>
public sealed class View
{
    public Camera Camera { get; internal set; } = null!;

    /// <summary>The size to draw at, in pixels.</summary>
    public (int Width, int Height) Size { get; internal set; }

    public Viewpoint Viewpoint { get; internal set; }
    public Lighting Lighting { get; internal set; }
    public Atmosphere? Atmosphere { get; internal set; }

    /// <summary>Null when the picture has no shadows.</summary>
    public Shadows? Shadows { get; internal set; }

    /// <summary>Large triangles whose depth is laid down first, so that surfaces under them cost no lighting.</summary>
    public IndexRange Occluders { get; internal set; }

    /// <summary>Near things come first, so that what they hide is never shaded.</summary>
    public List<Batch> Opaque { get; } = [];

    /// <summary>Far things come first.</summary>
    public List<Batch> Transparent { get; } = [];

    /// <summary>The materials that the finished picture is copied through, one after another.</summary>
    public List<Material> Effects { get; } = [];
}
