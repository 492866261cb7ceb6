namespace Engine;

/// <summary>The random source of the current run. Main thread only.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Both ends are possible.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper end is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>A generator of one's own, for draws that have no seed to keep to.</summary>
    public static Random NewGenerator() => new(Runtime.Current.Random.Next());
}
