using System.Collections.Concurrent;
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;

namespace Engine;

/// <summary>
/// One run of the program: its scenes, its clocks and everything that static classes keep "for the run".
/// A host calls <see cref="Step"/> once a frame. A new runtime over the same data folder is a restart.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Runtime? outer = Ambient.Value;
    private volatile int mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Starts a run and makes it <see cref="Current"/> for the caller and the threads it starts.</summary>
    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Screen = options.Screen;
        Random = new Random(options.Seed);
        Stage = new Stage(options.Seed);
        Ambient.Value = this;
        Preferences = new Preferences(new Folder(options.DataFolder), options.WritesSavesInFrame, options.StartsSaveWrite);
        World = new World(this);
        Physics = new PhysicsWorld(Log);
        Animation = new AnimationSystem(Log);
        Ui = new UiSystem(this);
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime is running.");

    public RuntimeOptions Options { get; }

    /// <summary>The outside SDKs and the host's devices.</summary>
    public ServiceRegistry Services { get; } = new();

    public LogHub Log { get; } = new();

    /// <summary>Where the host reports what the player does.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>The window's size and density; the host keeps it up to date.</summary>
    public ScreenMetrics Screen { get; set; }

    /// <summary>Whether the caller is on the thread that runs the frames.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    /// <summary>True from the moment the run begins to end.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>How many components have come alive so far. A frame that adds none has spawned nothing.</summary>
    public long ComponentsCreated { get; internal set; }

    /// <summary>How much is alive; for finding leaks.</summary>
    public Census Census => World.TakeCensus(Routines.Count);

    internal FrameClock Clock { get; } = new();
    internal Random Random { get; }
    internal RunState State { get; } = new();
    internal Preferences Preferences { get; }
    internal World World { get; }
    internal PhysicsWorld Physics { get; }
    internal AnimationSystem Animation { get; }
    internal UiSystem Ui { get; }
    internal Stage Stage { get; }
    internal BehaviourSchedule Behaviours { get; } = new();
    internal Roster<Routine> Routines { get; } = new();

    /// <summary>Runs one frame that lasts <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds)
    {
        ObjectDisposedException.ThrowIf(IsQuitting, this);
        mainThreadId = Environment.CurrentManagedThreadId;

        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        RunPosted();
        Behaviours.StartPending();
        Log.Guard(Ui.Router, static router => router.Route());
        while (Clock.TakePhysicsStep())
        {
            var length = Clock.FixedStep;
            Behaviours.PhysicsStep();
            Log.Guard((Physics, length), static step => step.Physics.Step(step.length));
        }

        Physics.Interpolate(Clock);
        Behaviours.Update();
        foreach (var routine in Routines)
            routine.Resume(Clock);
        Animation.Advance();
        Behaviours.StartPending();
        Behaviours.LateUpdate();
        Stage.Advance(Clock.Delta);
        Behaviours.ReportVisibility();
        World.DestroyDue();
        Animation.PoseNewcomers();
        Log.Guard(this, static runtime => runtime.Physics.AdmitNewcomers(runtime.Clock));
        Ui.Arrange();
        Ui.Router.Hover();
        Preferences.EndFrame(realSeconds);
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Tells the components that the window gained or lost the focus.</summary>
    public void NotifyFocus(bool hasFocus) => World.Broadcast(behaviour => behaviour.OnFocusChanged(hasFocus));

    /// <summary>Tells the components that the program went to the background or came back.</summary>
    public void NotifyPause(bool isPaused) => World.Broadcast(behaviour => behaviour.OnPauseChanged(isPaused));

    /// <summary>Ends the run: components hear of it and are destroyed, then per-run state is disposed.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        var current = Ambient.Value;
        Ambient.Value = this;
        mainThreadId = Environment.CurrentManagedThreadId;
        IsQuitting = true;
        World.Broadcast(behaviour => behaviour.OnQuit());
        World.DestroyAll();
        Physics.Dispose();
        Services.DisposeAll();
        State.DisposeAll();
        Preferences.Dispose();
        Ambient.Value = current == this ? outer : current;
    }

    private void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Log.Guard(action, static action => action());
    }
}
