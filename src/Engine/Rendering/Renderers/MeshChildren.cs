namespace Engine.Rendering;

/// <summary>The short way to put a model together.</summary>
public static class MeshChildren
{
    /// <summary>Adds a child that shows a mesh at a local position, and returns the child.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 at = default) =>
        parent.AddChild(name, at).With(new MeshRenderer(mesh, material));
}
