namespace Engine;

/// <summary>Objects that are loaded and unloaded together. None of them wakes until the scene is wired whole.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(Runtime runtime, string name) => (Runtime, Name) = (runtime, name);

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public bool IsLoaded { get; private set; }

    internal Runtime Runtime { get; }

    /// <summary>Adds an empty root at a position and returns it.</summary>
    public SceneObject Add(string name, Vector3 position = default) =>
        Add(new SceneObject(name) { Transform = { LocalPosition = position } });

    /// <summary>Makes an object a root of this scene, where it stands, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null, keepWorldPose: true);
        root.MoveTo(this);
        return root;
    }

    internal void Remember(SceneObject root) => roots.Add(root);

    internal void Forget(SceneObject root) => roots.Remove(root);

    internal void Wake()
    {
        IsLoaded = true;
        List<Component> woken = [];
        foreach (var root in roots)
            root.SpreadActive(woken);
        SceneObject.Wake(woken);
    }

    internal void Unload()
    {
        // What the dying objects spawn in this scene goes with them, without ever waking.
        IsLoaded = false;
        while (roots is [var root, ..])
        {
            root.DestroyNow();
            roots.Remove(root);
        }
    }
}
