using System.Diagnostics;

namespace Bench;

/// <summary>Times pieces of work, in milliseconds.</summary>
internal static class Timing
{
    /// <summary>Long enough for the runtime to have compiled the hot code in its final form.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static double Of(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of each piece of work. They take turns, so that a busy machine slows all alike.</summary>
    public static double[] Medians(int rounds, params Action[] works)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            Array.ForEach(works, work => work());

        var times = Enumerable.Range(0, rounds).Select(_ => Array.ConvertAll(works, FromCleanHeap)).ToList();
        return [.. works.Select((_, i) => times.Select(round => round[i]).Order().ElementAt(rounds / 2))];
    }

    private static double FromCleanHeap(Action work)
    {
        GC.Collect();
        return Of(work);
    }
}
