using static System.FormattableString;

namespace Bench;

/// <summary>One measured value and, where it has any, the limits that it is to keep.</summary>
internal sealed record Figure(string Name, double Value, double? AtLeast = null, double? AtMost = null)
{
    public bool MeetsTarget => (AtLeast is null || Value >= AtLeast) && (AtMost is null || Value <= AtMost);

    public string Target => (AtLeast, AtMost) switch
    {
        (null, _) => Invariant($"at most {AtMost}"),
        (_, null) => Invariant($"at least {AtLeast}"),
        _ => Invariant($"{AtLeast} to {AtMost}"),
    };

    public override string ToString() => Invariant($"{Name} {Value:0.###}");
}
