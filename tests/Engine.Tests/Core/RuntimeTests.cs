/*
 * Checks the runtime's own bookkeeping: state kept per run, game time against real time, and
 * pointer input spread over frames. The tests drive a TestRun and read the static Time and
 * Pointer, which reflect the run in progress.
 */
namespace Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    /// <summary>
    /// The field is static and outlives a run, but its Value is a list made anew for each one.
    /// </summary>
    private static readonly PerRun<List<int>> Numbers = new(() => []);

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Worker_threads_share_the_state_of_their_run_and_a_restart_begins_clean()
    {
        var worker = new Thread(() => Numbers.Value.Add(7));
        worker.Start();
        // Waits for the worker, so that its number is in the list before the check.
        worker.Join();
        Assert.Equal([7], Numbers.Value);

        run.Restart();

        Assert.Empty(Numbers.Value);
    }

    [Fact]
    public void A_stall_does_not_fast_forward_the_game_and_a_pause_stops_only_game_time()
    {
        var counter = SceneObject.Spawn("counter").Add<StepCounter>();
        // A frame of an hour moves game time by about a tenth of a second at most, while real time
        // takes all of it: 3600 + 1 = 3601 at the end.
        run.Runtime.Step(3600);
        Assert.InRange(Time.Now, 0.01, 0.11);
        Assert.InRange(counter.Steps, 1, 5);

        var (now, steps) = (Time.Now, counter.Steps);
        Time.Scale = 0;
        run.Play(1);

        Assert.Equal((now, steps), (Time.Now, counter.Steps));
        Assert.Equal(3601, Time.RealNow, 3);
    }

    [Fact]
    public void A_click_between_two_frames_is_seen_down_and_then_up_where_it_happened()
    {
        run.Press(new Vector2(10, 20));
        run.Release();
        // The pointer has already moved on before the first frame, yet press and release must be
        // seen at their own place, one frame each, and the move only after them.
        run.Runtime.Input.MoveTo(new(300, 300));

        run.Step();
        Assert.Equal((true, true, new Vector2(10, 20)), (Pointer.IsDown, Pointer.WasPressed, Pointer.Position));
        run.Step();
        Assert.Equal((false, true), (Pointer.IsDown, Pointer.WasReleased));
        run.Step();
        Assert.Equal((false, new Vector2(300, 300)), (Pointer.WasReleased, Pointer.Position));
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep() => Steps++;
    }
}
