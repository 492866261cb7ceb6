namespace Bench;

/// <summary>Where values stand in their order.</summary>
internal static class Percentile
{
    public static double Median(IEnumerable<double> values) => Of(values, 0.5);

    /// <summary>The value below which a fraction of them lie, from 0 to 1.</summary>
    public static double Of(IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        return sorted[Math.Min((int)(fraction * sorted.Count), sorted.Count - 1)];
    }
}
