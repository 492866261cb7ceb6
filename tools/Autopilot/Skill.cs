using Level;

namespace Autopilot;

/// <summary>Decides how many seconds to hold the button for a throw at a block, or with null not to jump yet.</summary>
public delegate double? Skill(Block target, Random random);

/// <summary>The kinds of player that a <see cref="Pilot"/> can be.</summary>
public static class Skills
{
    /// <summary>Seconds from a jump to the landing.</summary>
    private const double JumpTime = 1;

    /// <summary>Aims for each block's best moment, and is about 50 ms out.</summary>
    public static Skill Skilled { get; } = Aiming(timingError: 0.05);

    /// <summary>Knows the best moment, but is about 150 ms out.</summary>
    public static Skill Sloppy { get; } = Aiming(timingError: 0.15);

    /// <summary>Lets go at any moment of the jump.</summary>
    public static Skill Random { get; } = (_, random) => random.NextDouble() * JumpTime;

    /// <summary>Starts levels, and never jumps.</summary>
    public static Skill Idle { get; } = (_, _) => null;

    /// <param name="timingError">The standard deviation, in seconds.</param>
    public static Skill Aiming(double timingError) =>
        (target, random) => Playbook.HoldFor(target) is { } hold ? hold + timingError * Normal(random) : null;

    private static double Normal(Random random) =>
        Math.Sqrt(-2 * Math.Log(1 - random.NextDouble())) * Math.Cos(Math.Tau * random.NextDouble());
}
