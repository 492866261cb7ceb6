using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;

namespace Korvid.Services.DevTools;

/// <summary>
/// A chain of actions and waits that runs as one routine of the <see cref="MainThreadExecutor"/>, so it belongs to no
/// object. Delays are seconds of game time unless they say otherwise; -1 repeats means for ever.
/// </summary>
public sealed class Sequence
{
    public const string IS_RUNNING = "Sequence is already Running";
    public const string IS_NOT_RUNNING = "Sequence is not Running";

    private const int ForEver = -1;

    /// <summary>When its turn comes, a step does its work and says what to wait for.</summary>
    private readonly List<Func<Wait>> _registeredRoutines = [];

    private bool _stop;
    private bool _stopNow;

    public bool IsRunning { get; private set; }

    public static Sequence Create() => new();

    public static void Run(Action function, float delay = 0) => RunRepeat(function, 1, delay);

    public static void Run(IEnumerable<Wait> routine, float delay = 0) => RunRepeat(routine, 1, delay);

    public static void RunRepeat(Action function, int numberOfRepeat, float initialDelay = 0, float repeateRate = 0) =>
        Create().AddAction(function).RunRepeat(numberOfRepeat, initialDelay, repeateRate);

    /// <summary>The routine runs once; later runs find it finished.</summary>
    public static void RunRepeat(
        IEnumerable<Wait> routine, int numberOfRepeat, float initialDelay = 0, float repeateRate = 0) =>
        Create().AddAction(routine).RunRepeat(numberOfRepeat, initialDelay, repeateRate);

    /// <summary>Each run gets a new routine.</summary>
    public static void RunRepeat(
        Func<IEnumerable<Wait>> factory, int numberOfRepeat, float initialDelay = 0, float repeateRate = 0) =>
        Create().AddStep(() => Wait.For(factory())).RunRepeat(numberOfRepeat, initialDelay, repeateRate);

    /// <summary>Calls the function, then waits one frame.</summary>
    public Sequence AddAction(Action function) => AddStep(() =>
    {
        function();
        return Wait.NextFrame;
    });

    /// <summary>Runs the routine to its end. It runs once; later runs find it finished.</summary>
    public Sequence AddAction(IEnumerable<Wait> routine)
    {
        var steps = routine.GetEnumerator();
        return AddStep(() => Wait.For(WhatIsLeftOf(steps)));
    }

    /// <summary>Appends the steps that the other sequence has now.</summary>
    public Sequence AddSequence(Sequence seq)
    {
        _registeredRoutines.AddRange(seq._registeredRoutines);
        return this;
    }

    public Sequence AddDelay(float time) => AddStep(() => Wait.Seconds(time));

    public Sequence AddRealTimeDelay(float time) => AddStep(() => Wait.RealSeconds(time));

    public Sequence AddFrameDelay(int frameCount) => frameCount > 0 ? AddStep(() => Wait.Frames(frameCount)) : this;

    public Sequence WaitUntil(Func<bool> condition) => AddStep(() => Wait.Until(condition));

    public Sequence Clear()
    {
        _registeredRoutines.Clear();
        return this;
    }

    public void Run(float delay = 0) => RunRepeat(1, delay);

    /// <summary>Without an initial delay, the first step runs inside the call.</summary>
    /// <param name="repeateRate">The pause between two runs.</param>
    public void RunRepeat(int numberOfRepeat, float initialDelay = 0, float repeateRate = 0)
    {
        if (IsRunning)
        {
            CaskelLog.LogWarning(IS_RUNNING);
            return;
        }

        _stop = _stopNow = false;
        MainThreadExecutor.StartSequence(this, numberOfRepeat, initialDelay, repeateRate);
    }

    public void RunOn(MainThreadExecutor thread, float initialDelay, float repeateRate, int numberOfRepeat) =>
        thread.StartRoutine(GlobalRoutine(initialDelay, repeateRate, numberOfRepeat));

    /// <summary>Lets the current run finish, and starts no other.</summary>
    public void Stop()
    {
        if (!IsRunning)
            CaskelLog.LogWarning(IS_NOT_RUNNING);
        _stop = true;
    }

    /// <summary>Lets the current step finish, and starts no other.</summary>
    public void StopNow()
    {
        if (!IsRunning)
            CaskelLog.LogWarning(LogSource.Sequence, IS_NOT_RUNNING);
        _stopNow = true;
    }

    private static IEnumerable<Wait> WhatIsLeftOf(IEnumerator<Wait> steps)
    {
        using (steps)
        {
            while (steps.MoveNext())
                yield return steps.Current;
        }
    }

    private Sequence AddStep(Func<Wait> step)
    {
        _registeredRoutines.Add(step);
        return this;
    }

    private IEnumerable<Wait> GlobalRoutine(float initialDelay, float repeateRate, int numberOfRepeat)
    {
        IsRunning = true;
        if (initialDelay > 0)
            yield return Wait.Seconds(initialDelay);

        var runs = 0;
        do
        {
            var firstFrame = Time.Frame;
            for (var i = 0; i < _registeredRoutines.Count && !_stopNow; i++)
                yield return _registeredRoutines[i]();

            if (_stop || _stopNow || (numberOfRepeat != ForEver && ++runs >= numberOfRepeat))
                break;

            // Steps that never wait, repeated for ever without a pause, would not let the frame end.
            if (repeateRate > 0 || (numberOfRepeat == ForEver && Time.Frame == firstFrame))
                yield return Wait.Seconds(repeateRate);
        }
        while (!_stop);

        IsRunning = false;
    }
}
