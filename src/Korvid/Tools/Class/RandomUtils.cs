namespace Korvid.Tools.Class;

/// <summary>Tosses a coin with the run's dice.</summary>
public static class RandomUtils
{
    /// <param name="successRate">The chance of true, from 0 to 1.</param>
    public static bool RandomBool(float successRate = 0.5f) => Dice.Range(0f, 1f) <= successRate;
}
