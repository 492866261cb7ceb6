using System.Diagnostics;

namespace Bench;

/// <summary>Times pieces of work, in milliseconds.</summary>
internal static class Timing
{
    /// <summary>Long enough for the runtime to have compiled the hot code in its final form.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan Turn = TimeSpan.FromSeconds(0.3);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The usual time of each piece of work. They take turns, so a busy machine slows all alike.</summary>
    public static double[] Medians(int rounds, params Action[] works)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            Array.ForEach(works, work => work());

        var times = Enumerable.Range(0, rounds).Select(_ => Array.ConvertAll(works, MeanOfTurn)).ToList();
        return [.. works.Select((_, i) => Percentile.Median(times.Select(round => round[i])))];
    }

    // A turn is long enough to pay for collecting its own garbage; an untimed run pays for that of the turn before.
    private static double MeanOfTurn(Action work)
    {
        GC.Collect();
        work();

        var (total, runs) = (0.0, 0);
        for (; total < Turn.TotalMilliseconds; runs++)
            total += Of(work);
        return total / runs;
    }
}
