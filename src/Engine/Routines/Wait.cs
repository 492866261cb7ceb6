namespace Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double amount = 0, object? subject = null) =>
        (Kind, Amount, Subject) = (kind, amount, subject);

    public static Wait NextFrame => Frames(1);

    internal WaitKind Kind { get; }
    internal double Amount { get; }
    internal object? Subject { get; }

    /// <summary>Zero or less is one frame.</summary>
    public static Wait Frames(int count) => new(WaitKind.Frames, count);

    /// <summary>Game time. Zero or less is one frame.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Real time, which goes on while the game is paused. Zero or less is one frame.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once and then once a frame; a condition that holds already costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Tests at once and then once a frame; a condition that is over already costs no frame.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs other steps to their end as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>Waits until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);

    /// <summary>Waits until a promise has settled, either way.</summary>
    public static Wait For(PromiseBase promise) => While(() => promise.IsPending);
}

/// <summary>How the amount or the subject of a <see cref="Wait"/> is read.</summary>
internal enum WaitKind
{
    Frames,
    Seconds,
    RealSeconds,
    Until,
    While,
    Steps,
}
