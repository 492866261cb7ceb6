/*
 * Keeps the scenes of one run and carries out deferred destruction. Load fills a scene while it is
 * still asleep and then wakes it; unless additive, it first unloads what is in Loaded, which
 * leaves Kept alone, as that stands outside the list. DestroyLater only queues a component, and
 * DestroyDue destroys those whose time has come. Searches start from Roots, with Kept last.
 */
namespace Engine;

/// <summary>One run's scenes, and what is waiting to be destroyed in them.</summary>
internal sealed class World
{
    private readonly Runtime runtime;
    /// <summary>
    /// Order breaks ties, since the queue promises no order among equal priorities: two requests
    /// due at 5 get (5, 0) and (5, 1) and leave as they came.
    /// </summary>
    private readonly PriorityQueue<Component, (double Due, long Order)> doomed = new();
    private long doomedSoFar;

    public World(Runtime runtime)
    {
        this.runtime = runtime;
        Main = OpenEmpty();
        Kept = new Scene(runtime, "Kept");
        // Woken while empty, so that it counts as loaded and an object added later can become
        // active at once.
        Kept.Wake();
    }

    public OrderedDictionary<string, Action<Scene>> Builders { get; } = [];

    public List<Scene> Loaded { get; } = [];

    public Scene Main { get; private set; }

    /// <summary>Holds the objects that outlive scene loads.</summary>
    public Scene Kept { get; }

    public Stack<List<Component>> SpareLists { get; } = new();

    public static ArgumentException NoSuchScene(string name) => new($"There is no scene named \"{name}\".");

    public Scene Load(string name, bool additive)
    {
        var build = Builders.GetValueOrDefault(name) ?? throw NoSuchScene(name);
        var scene = new Scene(runtime, name);
        if (!additive)
        {
            // Main still names the old scene while its objects end, and the new one before build
            // runs, so roots spawned there land in it.
            UnloadAll();
            Main = scene;
        }

        Loaded.Add(scene);
        build(scene);
        scene.Wake();
        return scene;
    }

    public void Unload(Scene scene)
    {
        scene.Unload();
        Loaded.Remove(scene);
        if (scene == Main)
            Main = Loaded.FirstOrDefault() ?? OpenEmpty();
    }

    public IEnumerable<SceneObject> Roots(bool includeInactive) =>
        Loaded.Append(Kept).SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveInHierarchy);

    /// <summary>Calls every running behaviour.</summary>
    public void Broadcast(Action<Behaviour> callback)
    {
        // All returns a new list, so callbacks may change the tree. IsRunning is read just before
        // each call, which skips a behaviour that an earlier one switched off.
        foreach (var behaviour in All<Behaviour>().Where(behaviour => behaviour.IsRunning))
            runtime.Log.Guard(behaviour, callback);
    }

    /// <summary>A transform stands for its whole object.</summary>
    public void DestroyLater(Component component, float delay) =>
        doomed.Enqueue(component, (runtime.Clock.Now + delay, doomedSoFar++));

    public void DestroyDue()
    {
        while (doomed.TryPeek(out var component, out var turn) && turn.Due <= runtime.Clock.Now)
        {
            // Taken out before any callback runs, since callbacks may queue more; a request
            // without delay made there is handled by this same loop.
            doomed.Dequeue();
            if (component is Transform)
                component.SceneObject.DestroyNow();
            else
                component.RemoveNow();
        }
    }

    public void DestroyAll()
    {
        UnloadAll();
        Kept.Unload();
    }

    public Census TakeCensus(int routines)
    {
        var components = All<Component>();
        var listeners = components.Sum(component => CloneLayout.Of(component.GetType()).Fields
            .Sum(field => (field.GetValue(component) as SceneEventBase)?.ListenerCount ?? 0));
        return new(components.Count(component => component is Transform), components.Count, routines, listeners);
    }

    private List<T> All<T>()
        where T : class => [.. Roots(includeInactive: true).SelectMany(root => root.GetAllInChildren<T>(true))];

    private void UnloadAll()
    {
        foreach (var scene in Loaded.ToArray())
            scene.Unload();
        Loaded.Clear();
    }

    private Scene OpenEmpty()
    {
        var scene = new Scene(runtime, "Empty");
        Loaded.Add(scene);
        scene.Wake();
        return scene;
    }
}
