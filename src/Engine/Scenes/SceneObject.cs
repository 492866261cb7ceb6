using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A named thing with a transform and components. A new one is a prototype: it can be put together and cloned, but no
/// callback of it runs. It comes alive when it is added to a scene or put under a live object.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool isEnding;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        components.Add(Transform);
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is to the rules, such as "Ball"; empty by default.</summary>
    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds the object; null for a prototype.</summary>
    public Scene? Scene { get; private set; }

    public bool IsPrototype => Scene is null;

    /// <summary>Whether the object outlives scene loads.</summary>
    public bool IsKeptAcrossScenes => Scene is not null && Scene == Scene.Runtime.World.Kept;

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in a loaded scene, with its own switch and all those above it on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an empty live object in the main scene.</summary>
    public static SceneObject Spawn(string name) => Scenes.Main.Add(name);

    /// <summary>Whether a reference is set and its object not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>Adds a component and returns it. On an active object it is created and enabled inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Attach(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for content that reads as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Attach(component);
        Wake([.. added]);
        return this;
    }

    /// <summary>Adds an empty child at a local position and returns the child.</summary>
    public SceneObject AddChild(string name, Vector3 position = default) =>
        AddChild(new SceneObject(name) { Transform = { LocalPosition = position } });

    /// <summary>Makes an object the last child, with its local pose as it is, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>The first component of a type on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or the nearest one above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>
    /// The first component of a type on this object or below it, depth first.
    /// Descendants that are switched off are passed over unless asked for.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].SceneObject.IsActive)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component that <see cref="GetInChildren{T}"/> could find, in the order of the tree.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        SyncActive();
    }

    /// <summary>Makes this a root that outlives every scene load.</summary>
    public void KeepAcrossScenes() => Runtime.Current.World.Kept.Add(this);

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay (game time) is over.</summary>
    public void Destroy(float delay = 0) => Runtime.Current.World.DestroyLater(Transform, delay);

    /// <summary>Destroys the object and all below it inside the call.</summary>
    public void DestroyNow()
    {
        if (isEnding)
            return;

        // The whole tree is still in place while its components hear of their end.
        var doomed = BorrowList();
        Collect(doomed, includeInactive: true);
        foreach (var component in doomed)
            component.SceneObject.isEnding = true;
        foreach (var component in doomed)
            component.End();

        // Gathered anew, since those callbacks may have added to the tree or moved things out of it.
        doomed.Clear();
        Collect(doomed, includeInactive: true);
        foreach (var component in doomed)
        {
            component.End();
            component.MarkDestroyed();
            component.SceneObject.IsDestroyed = true;
            component.SceneObject.IsActiveInHierarchy = false;
        }

        GiveBack(doomed);
        Transform.Link(null);
        Scene?.Forget(this);
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        if (component.SceneObject is not null)
            throw new InvalidOperationException($"{component} is on an object already.");
        ObjectDisposedException.ThrowIf(IsDestroyed, this);

        component.SceneObject = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Settles the object in a scene after its parent has changed.</summary>
    internal void MoveTo(Scene? scene)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        Scene?.Forget(this);
        if (Transform.Parent is null)
            scene?.Remember(this);
        Assign(scene);
        SyncActive();
    }

    /// <summary>Brings <see cref="IsActiveInHierarchy"/> up to date below here and lists the components it changed for.</summary>
    internal void SpreadActive(List<Component> changed)
    {
        var isActive = IsActive && !IsDestroyed
            && (Transform.Parent?.SceneObject.IsActiveInHierarchy ?? Scene is { IsLoaded: true });
        if (isActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isActive;
        changed.AddRange(components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.SpreadActive(changed);
    }

    /// <summary>Creates all of them before it enables any, so that an OnEnable finds its neighbours ready.</summary>
    internal static void Wake(List<Component> changed)
    {
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
        {
            component.SyncRunning();
            if (!component.SceneObject.IsActiveInHierarchy)
                (component as Behaviour)?.StopAllRoutines();
        }
    }

    private void SyncActive()
    {
        if (IsPrototype)
            return;

        var changed = BorrowList();
        SpreadActive(changed);
        Wake(changed);
        GiveBack(changed);
    }

    // Objects are switched and destroyed in frames that must make no garbage, and their callbacks may do so to others.
    private List<Component> BorrowList() => Scene?.Runtime.World.SpareLists.TryPop(out var spare) == true ? spare : [];

    private void GiveBack(List<Component> borrowed)
    {
        borrowed.Clear();
        Scene?.Runtime.World.SpareLists.Push(borrowed);
    }

    private void Assign(Scene? scene)
    {
        if (scene == Scene)
            return;

        Scene = scene;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.Assign(scene);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActive)
                child.Collect(found, includeInactive);
        }
    }
}
