/*
 * Drives a stack of step iterators, the innermost on top, from one wait to the next. Begin enters
 * the routine in the runtime's list and runs it to its first wait; each later Resume tests that
 * wait and lets Advance go on when it is over. Every ending, by last step, exception or Stop, goes
 * through Stop, which leaves the lists and disposes the iterators.
 */
namespace Engine;

/// <summary>Steps that run over many frames; <see cref="Behaviour.StartRoutine"/> starts one.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame lengths fall a hair short of the round figures that routines wait for.</summary>
    private const double Slack = 1e-6;

    private readonly Behaviour owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    /// <summary>
    /// Null until Begin, so Stop must also work on a routine that never began.
    /// </summary>
    private Runtime? runtime;
    private Wait wait;
    private long waitingSince;
    /// <summary>
    /// In the unit of the current wait: a frame number, or seconds of game or real time.
    /// </summary>
    private double due;
    /// <summary>
    /// While set, a Stop from within the steps leaves the disposing to Resume, because an iterator
    /// cannot be disposed properly while it runs.
    /// </summary>
    private bool isStepping;

    internal Routine(Behaviour owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine at the wait it is in, or at its next one; its finally blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
        runtime?.Routines.Remove(this);
        while (!isStepping && nesting.TryPop(out var steps))
            Runtime.Current.Log.Guard(steps, static steps => steps.Dispose());
    }

    internal void Begin(Runtime host)
    {
        runtime = host;
        // Comes before the first Resume, so that a routine which ends at once is taken off again.
        host.Routines.Add(this);
        Resume(host.Clock, isFirst: true);
    }

    internal void Resume(FrameClock clock, bool isFirst = false)
    {
        // Holds each wait until a later frame, even Seconds(0), which is due at once.
        if (!isFirst && waitingSince == clock.Frame)
            return;

        isStepping = true;
        try
        {
            if (isFirst || IsWaitOver(clock))
                Advance(clock);
        }
        catch (Exception exception)
        {
            IsRunning = false;
            runtime!.Log.Escaped(exception);
        }

        isStepping = false;
        if (!IsRunning)
            Stop();
    }

    private void Advance(FrameClock clock)
    {
        while (IsRunning)
        {
            var steps = nesting.Peek();
            if (!steps.MoveNext())
            {
                nesting.Pop().Dispose();
                // Keeps a Stop made during the last steps in force. Otherwise the outer steps go
                // on in the same frame.
                IsRunning &= nesting.Count > 0;
                continue;
            }

            wait = steps.Current;
            waitingSince = clock.Frame;
            // Frames(1) in frame 10 is due at 10.999999, so it ends in frame 11.
            due = Reading(clock) + wait.Amount - Slack;
            if (wait.Kind == WaitKind.Steps)
                nesting.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
            else if (wait.Kind is not (WaitKind.Until or WaitKind.While) || !IsWaitOver(clock))
                return;
        }
    }

    private bool IsWaitOver(FrameClock clock) => wait.Kind switch
    {
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        _ => Reading(clock) >= due,
    };

    private double Reading(FrameClock clock) => wait.Kind switch
    {
        WaitKind.Seconds => clock.Now,
        WaitKind.RealSeconds => clock.RealNow,
        _ => clock.Frame,
    };
}
