/*
 * Checks in which phase and frame MainThreadExecutor runs the actions handed to it, and how the
 * promise extensions such as ThenInMainThread use those phases. Each test queues work, moves the
 * game on through the shared TestRun with Step or Await, and compares what the actions wrote to
 * calls. Nothing queued runs until a frame does, so the assertions placed before a Step describe
 * the state in between. xUnit builds a new instance for each test, so calls starts empty.
 */
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public sealed class MainThreadExecutorTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_phase_runs_its_actions_in_order_and_what_they_queue_waits_a_frame()
    {
        run.FrameRate = 30;
        MainThreadExecutor.ExecuteInLateUpdate(() => calls.Add("late"));
        MainThreadExecutor.ExecuteInUpdate(() =>
        {
            calls.Add("first");
            MainThreadExecutor.ExecuteInUpdate(() => calls.Add("next frame"));
        });
        MainThreadExecutor.ExecuteInUpdate(() => calls.Add("second"));
        MainThreadExecutor.ExecuteInFixedUpdate(() => calls.Add("physics"));

        // The phase decides the order, not the time of queueing: "physics" is queued last and runs
        // first, "late" is queued first and closes the frame. The nested action needs the second
        // frame.
        run.Step(2);

        Assert.Equal(["physics", "first", "second", "late", "next frame"], calls);
    }

    [Fact]
    public void Workers_lose_no_action_even_when_they_are_the_first_to_ask()
    {
        // A plain int is enough because the increments run on the main thread. An action that is
        // lost, or run on another thread, leaves the sum under 4 × 2000 = 8000.
        var onMainThread = 0;
        var workers = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 2000; i++)
                MainThreadExecutor.ExecuteInUpdate(() => onMainThread += run.Runtime.IsMainThread ? 1 : 0);
        })).ToList();

        workers.ForEach(worker => worker.Start());
        run.Await(() => !workers.Exists(worker => worker.IsAlive));
        // One more frame for actions queued just before the last worker ended.
        run.Step();

        Assert.Equal(8000, onMainThread);
        Assert.Single(Scenes.FindAll<MainThreadExecutor>());
    }

    [Fact]
    public void An_action_that_throws_is_reported_and_the_rest_still_run()
    {
        run.ExpectedExceptions = 1;
        MainThreadExecutor.ExecuteInUpdate(() => throw new IOException());
        Assert.Throws<ArgumentNullException>("action", () => MainThreadExecutor.ExecuteInUpdate(null!));
        MainThreadExecutor.ExecuteInUpdate(() => calls.Add("saved"));

        // The second frame would show "saved" twice if the failure made the queue start over.
        run.Step(2);

        Assert.Equal(["saved"], calls);
    }

    [Fact]
    public void The_dispatcher_outlives_scenes_and_the_queue_outlives_the_dispatcher()
    {
        Scenes.Register("Other", _ => { });
        MainThreadExecutor.ExecuteInUpdate(() => calls.Add("before"));
        Scenes.LoadNow("Other");

        // The object's name is spelled unlike the class, and the lookup depends on that exact
        // spelling.
        Scenes.FindByName("MainThreadExecuter")!.DestroyNow();
        MainThreadExecutor.ExecuteInUpdate(() => calls.Add("after"));
        run.Step();

        Assert.Equal(["before", "after"], calls);
    }

    [Fact]
    public void A_value_is_handled_in_the_next_update_and_a_rejection_passes_at_once()
    {
        var error = new IOException();
        var resolved = Promise.Resolved(2)
            .CatchInMainThread(_ => calls.Add("caught"))
            .ThenInMainThread(value => calls.Add($"got {value}"))
            .ThenInMainThread(value => Promise.Resolved(value * 10));
        var rejected = Promise.Rejected<int>(error).ThenInMainThread(_ => calls.Add("never"));

        Assert.Same(error, rejected.Error);
        Assert.Empty(calls);
        // The skipped catch and the handler without a result both hand on the 2, so the last step
        // gives 2 × 10 = 20.
        Assert.Equal(20, run.Await(resolved));
        Assert.Equal(["got 2"], calls);
    }

    [Fact]
    public void A_rejection_is_handled_in_the_late_update_and_then_passes_on()
    {
        var source = Promise.Rejected<int>(new IOException("gone"));
        var caught = source.CatchInMainThread(error => calls.Add(error!.Message));
        var finished = source.FinallyInMainThread(() => calls.Add("finally"));
        Assert.True(caught.IsPending && finished.IsRejected);

        run.Step();

        // The finally callback is attached second but runs first, as the catch waits for the late
        // update.
        Assert.Equal(["finally", "gone"], calls);
        Assert.Same(source.Error, caught.Error);
    }
}
