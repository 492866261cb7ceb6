using System.Collections.Concurrent;
using Engine.Animation;
using Level;

namespace Autopilot;

/// <summary>What a practised player knows: the best moment for each block. Learnt by trying, once.</summary>
public static class Playbook
{
    /// <summary>The moments of a moving block's round at which a jump is tried.</summary>
    private const int Phases = 24;

    /// <summary>The timing, as a standard deviation in seconds, for which the safest moment is chosen.</summary>
    private const double Steadiness = 0.05;

    /// <summary>A moment is worth jumping at when its chance is this near to the best of the round.</summary>
    private const double GoodEnough = 0.9;

    private static readonly ConcurrentDictionary<string, Lazy<double?[]>> HoldsByBlock = new();

    /// <summary>The seconds to hold the button for a jump that begins now; null when it is better to wait.</summary>
    public static double? HoldFor(Block target)
    {
        var holds = HoldsByBlock.GetOrAdd(target.Name, static name => new(() => Learn(name))).Value;
        return holds[(int)MathF.Round((target.Get<Animator>()?.NormalizedTime ?? 0) * holds.Length) % holds.Length];
    }

    // On a task of its own, so that the practice run does not take the place of the caller's.
    private static double?[] Learn(string cloneName) => Task.Run(() =>
    {
        using var practice = new Practice { ReleaseRate = 30 };
        var block = practice.Named(cloneName.Replace("(Clone)", ""));
        var (from, place) = block is DuelBlock ? (practice.DuelStart, 0) : (practice.Starts[0], 2);
        var phases = Practice.Moves(block) ? Phases : 1;
        var shots = Enumerable.Range(0, phases)
            .Select(phase => practice.Try([from, block], place, (float)phase / phases).BestShot(Steadiness))
            .ToList();
        var best = shots.Max(shot => shot.Chance);
        return shots.Select(shot => shot.Chance >= GoodEnough * best ? shot.Hold : (double?)null).ToArray();
    }).Result;
}
