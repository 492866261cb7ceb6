/// <summary>
/// A component of which there is one: that of the loaded scenes, or else one that is made and kept across scene loads.
/// A class that overrides <see cref="OnDestroy"/> or <see cref="OnQuit"/> must call the base.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour
    where T : SceneSingleton<T>
{
    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>Null when the run is ending, and for good once a kept instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var state = Run.Value;
            lock (state._lock)
            {
                if (!state.applicationIsQuitting && Exists(state._instance))
                    return state._instance;
                if (!state.applicationIsQuitting && !Runtime.Current.IsQuitting)
                    return state._instance = FindOrCreate();
            }

            Log.Warning($"[SceneSingleton] Instance '{TypeName}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }
        set => Run.Value._instance = value;
    }

    private static string? TypeName => typeof(T).FullName;

    protected override void OnDestroy()
    {
        Run.Value.applicationIsQuitting |= SceneObject.IsKeptAcrossScenes;
        Instance = null;
    }

    protected override void OnQuit() => Run.Value.applicationIsQuitting = true;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
            return Create();

        if (found.Count == 1)
        {
            Log.Info($"[SceneSingleton] Using instance already created: {found[0].Name}");
        }
        else
        {
            Log.Error("[SceneSingleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopenning the scene might fix it.");
        }

        return found[0];
    }

    private static T Create()
    {
        // Stored before it wakes, since its own callbacks may ask for it.
        var host = new SceneObject($"~{TypeName}");
        var created = Instance = host.Add(Activator.CreateInstance<T>());
        host.KeepAcrossScenes();
        Log.Info($"[SceneSingleton] An instance of {TypeName} is needed in the scene, "
            + $"so '{host}' was created with KeepAcrossScenes.");
        return created;
    }

    private sealed class State
    {
        public readonly Lock _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
