namespace Autopilot;

/// <summary>What became of one throw for each moment of a jump.</summary>
/// <param name="Scored">By the number of intervals from the press to the release, less one.</param>
/// <param name="Interval">Seconds from one release to the next.</param>
public sealed record Volley(bool[] Scored, double Interval)
{
    /// <summary>The longest unbroken run of releases that score, in seconds.</summary>
    public double LongestWindow
    {
        get
        {
            var (longest, run) = (0, 0);
            foreach (var scored in Scored)
                longest = Math.Max(longest, run = scored ? run + 1 : 0);
            return longest * Interval;
        }
    }

    /// <summary>The seconds for which each throw that scored was held.</summary>
    public IEnumerable<double> ScoringHolds => Holds.Where((_, i) => Scored[i]);

    private IEnumerable<double> Holds => Scored.Select((_, i) => (i + 1) * Interval);

    /// <summary>The hold that scores most often for a player whose timing has this standard deviation.</summary>
    public Shot BestShot(double timingError) =>
        Holds.Select(hold => new Shot(hold, ChanceOf(hold, timingError))).MaxBy(shot => shot.Chance);

    public override string ToString() => string.Concat(Scored.Select(scored => scored ? '#' : '.'));

    private double ChanceOf(double hold, double timingError) => ScoringHolds.Sum(actual =>
        Math.Exp(-Math.Pow((actual - hold) / timingError, 2) / 2) * Interval / (timingError * Math.Sqrt(Math.Tau)));
}

/// <summary>How many seconds to hold the button, and the chance that this scores.</summary>
public readonly record struct Shot(double Hold, double Chance);
