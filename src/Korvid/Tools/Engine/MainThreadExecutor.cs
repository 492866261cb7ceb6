using Korvid.Services.DevTools;

namespace Korvid.Tools.Engine;

/// <summary>
/// Runs work on the main thread in the next update, late update or physics step, and hosts the routines that belong
/// to no object. It creates itself at first use and outlives scene loads. An action that throws ends only itself.
/// </summary>
public sealed class MainThreadExecutor : Behaviour
{
    private static readonly PerRun<State> Run = new(() => new());

    private readonly List<Action> actionCopiedQueueUpdateFunc = [];
    private readonly List<Action> actionCopiedQueueLateUpdateFunc = [];
    private readonly List<Action> actionCopiedQueueFixedUpdateFunc = [];
    private State state = null!;

    public static MainThreadExecutor? instance
    {
        get => Run.Value.instance;
        set => Run.Value.instance = value;
    }

    /// <summary>Whether tools that list or save the scene are to pass over the dispatcher.</summary>
    public bool IsHidden { get; private init; }

    /// <summary>Any thread may call this.</summary>
    public static void ExecuteInUpdate(Action action) => Enqueue(Run.Value.actionQueuesUpdateFunc, action);

    /// <inheritdoc cref="ExecuteInUpdate"/>
    public static void ExecuteInLateUpdate(Action action) => Enqueue(Run.Value.actionQueuesLateUpdateFunc, action);

    /// <inheritdoc cref="ExecuteInUpdate"/>
    public static void ExecuteInFixedUpdate(Action action) => Enqueue(Run.Value.actionQueuesFixedUpdateFunc, action);

    /// <summary>Starts the routine in the next update.</summary>
    public static void ExecuteRoutine(IEnumerable<Wait> routine) => ExecuteInUpdate(() =>
    {
        initMainThread(visible: true);
        instance?.StartRoutine(routine);
    });

    /// <summary>Starts, in the next update, a routine whose job is to settle the promise that this returns.</summary>
    public static Promise<T> ExecuteRoutine<T>(Func<Promise<T>, IEnumerable<Wait>> routineFor)
    {
        var outcome = new Promise<T>();
        ExecuteRoutine(routineFor(outcome));
        return outcome;
    }

    /// <summary>Starts the sequence inside the call.</summary>
    public static void StartSequence(Sequence sequence, int numberOfRepeat, float initialDelay, float repeateRate)
    {
        initMainThread(visible: false);
        if (instance is { } dispatcher)
            sequence.RunOn(dispatcher, initialDelay, repeateRate, numberOfRepeat);
    }

    /// <summary>Creates the dispatcher, unless there is one or the run is ending.</summary>
    public static void initMainThread(bool visible)
    {
        var runtime = Runtime.Current;
        if (instance is not null || runtime.IsQuitting)
            return;

        if (!runtime.IsMainThread)
        {
            runtime.Post(() => initMainThread(visible));
            return;
        }

        Run.Value.alreadyInstantiate = true;
        var host = new SceneObject("MainThreadExecuter");
        instance = host.Add(new MainThreadExecutor { IsHidden = !visible });
        host.KeepAcrossScenes();
    }

    protected override void OnCreate()
    {
        state = Run.Value;
        if (!state.alreadyInstantiate)
            initMainThread(visible: true);
    }

    protected override void OnUpdate() => state.actionQueuesUpdateFunc.Drain(actionCopiedQueueUpdateFunc);

    protected override void OnLateUpdate() => state.actionQueuesLateUpdateFunc.Drain(actionCopiedQueueLateUpdateFunc);

    protected override void OnPhysicsStep() =>
        state.actionQueuesFixedUpdateFunc.Drain(actionCopiedQueueFixedUpdateFunc);

    protected override void OnDisable()
    {
        if (instance == this)
            instance = null;
    }

    private static void Enqueue(ActionQueue queue, Action action)
    {
        initMainThread(visible: true);
        queue.Add(action);
    }

    private sealed class State
    {
        public readonly ActionQueue actionQueuesUpdateFunc = new();
        public readonly ActionQueue actionQueuesLateUpdateFunc = new();
        public readonly ActionQueue actionQueuesFixedUpdateFunc = new();
        public volatile MainThreadExecutor? instance;
        public bool alreadyInstantiate;
    }
}
