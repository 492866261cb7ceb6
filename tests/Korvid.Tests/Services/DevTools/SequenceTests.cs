/*
 * Measures, frame by frame, when the steps of a Sequence and the retries of an ExponentialBackOff
 * take place. The run plays ten frames a second, so a delay of 0.5 seconds is five frames. Mark
 * notes the current frame in a shared list, and the tests compare that list with frames worked out
 * by hand. Nothing moves until a test plays or steps the run.
 */
using Korvid.Services.DevTools;
using Korvid.Tools.Class;

namespace Korvid.Tests.Services.DevTools;

public sealed class SequenceTests : IDisposable
{
    private readonly TestRun run = new() { FrameRate = 10 };
    private readonly List<long> frames = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Mark at 0 costs a frame and the delay ten, giving 11. That mark ends at 12, a frame delay of
    /// 0 adds nothing and one of 3 leads to 15. The tail then waits for 20, and its own mark ends
    /// the sequence at 21.
    /// </summary>
    [Fact]
    public void Steps_follow_one_another_and_an_action_costs_a_frame()
    {
        var tail = Sequence.Create().WaitUntil(() => Time.Frame >= 20).AddAction(Mark);
        var sequence = Sequence.Create()
            .AddAction(Mark).AddDelay(1)
            .AddAction(Mark).AddFrameDelay(0).AddFrameDelay(3)
            .AddAction(Mark).AddSequence(tail);
        // AddSequence has already taken over the tail's steps, so clearing it here does not lose
        // the mark at 20.
        tail.Clear();

        sequence.Run();
        run.PlayUntil(() => !sequence.IsRunning);

        Assert.Equal([0, 11, 15, 20], frames);
        Assert.Equal(21, Time.Frame);
    }

    /// <summary>
    /// With the scale at 0 the ordinary half-second delay does not end in three seconds of play,
    /// while the real-time delay of one second ends at frame 10.
    /// </summary>
    [Fact]
    public void Only_a_real_time_delay_ends_while_the_game_is_paused()
    {
        Time.Scale = 0;
        Sequence.Run(Mark, delay: 0.5f);
        Sequence.Create().AddRealTimeDelay(1).AddAction(Mark).Run();

        run.Play(3);

        Assert.Equal([10], frames);
    }

    /// <summary>
    /// Half a second puts the first mark at 5. The mark takes one frame and the pause twenty,
    /// giving 26 and then 47. No pause follows the last run, so the sequence ends one frame after
    /// it. Counts of 0 and -2 still give one run.
    /// </summary>
    [Theory]
    [InlineData(3, new long[] { 5, 26, 47 })]
    [InlineData(0, new long[] { 5 })]
    [InlineData(-2, new long[] { 5 })]
    public void The_pause_comes_between_runs_only(int repeats, long[] expected)
    {
        var sequence = Sequence.Create().AddAction(Mark);

        sequence.RunRepeat(repeats, initialDelay: 0.5f, repeateRate: 2);
        // Starting a sequence that is running changes nothing but the log, which gets one message.
        sequence.Run();
        run.PlayUntil(() => !sequence.IsRunning);

        Assert.Equal(expected, frames);
        Assert.Equal(expected[^1] + 1, Time.Frame);
        Assert.Equal(["Sequence is already Running"], run.Messages);
    }

    /// <summary>
    /// Runs start at 0 and 13: three marks, then a pause of ten frames. At frame 13 Stop lets the
    /// second run reach six marks, while StopNow ends it after the fourth. At frame 5 the sequence
    /// is in its pause, so no further run begins.
    /// </summary>
    [Theory]
    [InlineData(false, 13, 6)]
    [InlineData(true, 13, 4)]
    [InlineData(false, 5, 3)]
    public void Stop_lets_the_run_finish_and_StopNow_only_the_step(bool now, int atFrame, int steps)
    {
        var sequence = Sequence.Create().AddAction(Mark).AddAction(Mark).AddAction(Mark);
        sequence.RunRepeat(-1, 0, repeateRate: 1);
        run.Step(atFrame);

        (now ? sequence.StopNow : (Action)sequence.Stop)();
        run.PlayUntil(() => !sequence.IsRunning);
        Assert.Equal(steps, frames.Count);

        // A stopped sequence can be started again and goes through its three steps from the
        // beginning.
        sequence.Run();
        run.Play(1);
        Assert.Equal(steps + 3, frames.Count);
    }

    /// <summary>
    /// A routine that has been used up cannot be replayed, so -1 still gives one mark, at frame 1.
    /// The factory is asked for a new routine per run: started at frame 5, it marks at 6 and 7.
    /// </summary>
    [Fact]
    public void A_routine_runs_once_even_for_ever_while_a_factory_makes_one_for_each_run()
    {
        Sequence.RunRepeat(MarkNextFrame(), -1);
        run.Step(5);
        Sequence.RunRepeat(MarkNextFrame, 2);
        run.Step(5);

        Assert.Equal([1, 6, 7], frames);

        IEnumerable<Wait> MarkNextFrame()
        {
            yield return Wait.NextFrame;
            Mark();
        }
    }

    /// <summary>
    /// The waits are 0.5, 1, 2 and 4 seconds, or 5, 10, 20 and 40 frames, which gives attempts at
    /// 0, 5, 15, 35 and 75. The fifth failure is the last one allowed. Attempts are numbered from
    /// 0.
    /// </summary>
    [Fact]
    public void A_back_off_doubles_its_wait_until_it_gives_up()
    {
        // Declared before it is built because the action must call Failed on the same object.
        ExponentialBackOff backOff = null!;
        backOff = new(attempt =>
        {
            Assert.Equal(frames.Count, attempt);
            Mark();
            backOff.Failed();
        }, 0.5f, 2, 5);

        backOff.Start();
        Assert.True(backOff.IsPending);
        run.Play(30);

        Assert.Equal([0, 5, 15, 35, 75], frames);
        Assert.True(backOff.HasFailed);
    }

    [Fact]
    public void Success_restores_the_wait_and_a_reset_also_cancels_the_retry()
    {
        var backOff = new ExponentialBackOff(_ => Mark(), 0.5f, 2, 5);
        backOff.Failed();
        backOff.Failed();
        // Success puts the wait back to 0.5 but leaves the count of two failures; Reset clears
        // that count and drops the waiting retry.
        backOff.Succeded();
        Assert.Equal((0.5f, 2), (backOff.CurrentDelay, backOff.RepetitionIndex));

        backOff.Reset();
        run.Play(5);

        Assert.Empty(frames);
        Assert.Equal((true, 0), (backOff.HasSucceded, backOff.RepetitionIndex));
    }

    private void Mark() => frames.Add(Time.Frame);
}
