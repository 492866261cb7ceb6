/*
 * Plays one long run in a single host and takes two snapshots of it, at level 100 and at the end,
 * each a tally of live things plus the heap size. Growth between the two is what counts as a leak,
 * so the early snapshot serves as the baseline for the later limits.
 */
using Autopilot;
using Skycourt;

namespace Bench;

/// <summary>A thousand levels under a monkey: whether any sticks or fails, and whether anything piles up.</summary>
internal static class SoakBenchmark
{
    private const int Levels = 1000;

    /// <summary>The level from which nothing should grow any more: every block and screen has been met.</summary>
    private const int Settled = 100;

    /// <summary>
    /// Being an iterator, it does nothing until enumerated; the whole soak runs before the first
    /// figure comes out, and the host is disposed when enumeration ends.
    /// </summary>
    public static IEnumerable<Figure> Run()
    {
        using var host = new ScratchHost();
        Setup.Install(host.Runtime);
        var soak = new Soak(host);
        // One level is left to the counting call: 99 + 1 = 100, then 899 + 1 = 1000.
        soak.Play(Settled - 1);
        // The tally is taken before the forced collection, which leaves garbage out of the heap
        // figure.
        var (early, earlyHeap) = (soak.PlayAndCount(), GC.GetTotalMemory(forceFullCollection: true));
        soak.Play(Levels - Settled - 1);
        var (late, lateHeap) = (soak.PlayAndCount(), GC.GetTotalMemory(forceFullCollection: true));

        yield return new("levels_played", soak.LevelsPlayed);
        yield return new("stuck_levels", soak.IsStuck ? 1 : 0, AtMost: 0);
        yield return new("escaped_exceptions", host.Runtime.Log.EscapedExceptions, AtMost: 0);
        yield return new("heap_mb_at_100", earlyHeap / 1e6);
        yield return new("heap_mb_at_end", lateHeap / 1e6);
        // From 40 MB, an end of 42 MB is exactly 5 percent and the limit.
        yield return new("heap_growth_percent", 100.0 * (lateHeap - earlyHeap) / earlyHeap, AtMost: 5);
        foreach (var (name, before, after, passing) in Counts(early, late))
        {
            yield return new($"{name}_at_100", before);
            yield return new($"{name}_at_end", after, AtMost: before + passing);
        }
    }

    /// <summary>
    /// The last number is the rise allowed over the early count; with 0, a single extra object
    /// misses the target.
    /// </summary>
    private static (string Name, int Before, int After, int Passing)[] Counts(Tally early, Tally late) =>
    [
        ("objects", early.Census.Objects, late.Census.Objects, 0),
        ("components", early.Census.Components, late.Census.Components, 0),
        ("bodies", early.Bodies, late.Bodies, 0),
        ("routines", early.Census.Routines, late.Census.Routines, Tally.Passing),
        ("listeners", early.Census.Listeners, late.Census.Listeners, Tally.Passing),
    ];
}
