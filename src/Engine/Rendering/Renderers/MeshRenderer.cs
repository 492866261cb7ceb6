/*
 * Draws a mesh through its object's world matrix, and measures its world bounds again only after
 * the mesh or pose has changed.
 */
namespace Engine.Rendering;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Renderer(material ?? new())
{
    /// <summary>
    /// The last bounds, with what they were measured from. It starts without a mesh, so the first
    /// read measures.
    /// </summary>
    private (Mesh? Mesh, int PoseVersion, Bounds Bounds) measured;

    public MeshRenderer() : this(Mesh.Empty)
    {
    }

    public Mesh Mesh { get; set; } = mesh;

    public override Bounds Bounds
    {
        get
        {
            if (measured.Mesh != Mesh || measured.PoseVersion != Transform.Version)
                measured = (Mesh, Transform.Version, Mesh.Bounds.Transformed(Transform.WorldMatrix));
            return measured.Bounds;
        }
    }

    internal override void Draw(Geometry geometry, Surface surface, in Viewpoint viewpoint) =>
        geometry.AddMesh(Mesh, Transform.WorldMatrix, surface);
}
