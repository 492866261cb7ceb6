namespace Engine.Rendering;

/// <summary>What a particle draws a value from. Write <c>2</c> for one value, <c>(2, 5)</c> for a range.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
