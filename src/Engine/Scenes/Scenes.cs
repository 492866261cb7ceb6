namespace Engine;

/// <summary>Loads and unloads the scenes of the current run, and searches them.</summary>
public static class Scenes
{
    /// <summary>The scene that was last loaded on its own. Spawned and cloned roots go there.</summary>
    public static Scene Main => World.Main;

    /// <summary>The names that can be loaded, in the order they were registered.</summary>
    public static IEnumerable<string> Names => World.Builders.Keys;

    private static World World => Runtime.Current.World;

    /// <summary>Names a scene. Every load calls <paramref name="build"/> to fill an empty one.</summary>
    public static void Register(string name, Action<Scene> build) => World.Builders[name] = build;

    /// <summary>Loads a scene inside the call, in place of all others unless it is additive.</summary>
    public static Scene LoadNow(string name, bool additive = false) => World.Load(name, additive);

    /// <summary>Loads a scene at the start of the next frame, so a callback can ask to replace its own scene.</summary>
    public static Promise<Scene> Load(string name, bool additive = false)
    {
        var loaded = new Promise<Scene>();
        if (World.Builders.ContainsKey(name))
            Runtime.Current.Post(() => loaded.Resolve(LoadNow(name, additive)));
        else
            loaded.Reject(World.NoSuchScene(name));
        return loaded;
    }

    /// <summary>Destroys a scene's objects inside the call.</summary>
    public static void Unload(Scene scene) => World.Unload(scene);

    /// <summary>Moves all of one scene's objects into another and unloads the emptied one.</summary>
    public static void Merge(Scene source, Scene destination)
    {
        foreach (var root in source.Roots.ToArray())
            destination.Add(root);
        Unload(source);
    }

    /// <summary>The loaded scene of that name.</summary>
    public static Scene? Get(string name) => World.Loaded.Find(scene => scene.Name == name);

    /// <summary>The first component of a type on an active object. It walks the scenes: keep what it finds.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        World.Roots(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    /// <summary>Every component of a type on an active object.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. World.Roots(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindByName(string name) =>
        FindAll<Transform>().Find(transform => transform.Name == name)?.SceneObject;

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindByTag(string tag) =>
        FindAll<Transform>().Find(transform => transform.SceneObject.Tag == tag)?.SceneObject;
}
