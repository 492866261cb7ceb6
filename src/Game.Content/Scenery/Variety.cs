namespace Game.Content.Scenery;

/// <summary>Choices that look random but are the same in every run, and leave the game's dice alone.</summary>
public sealed class Variety(uint seed)
{
    private uint state = seed;

    public float Between(float min, float max)
    {
        state = state * 747796405 + 2891336453;
        var mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return min + (max - min) * (mixed >> 8) / (1 << 24);
    }

    /// <summary>From 0 to one less than the count.</summary>
    public int Below(int count) => Math.Min((int)Between(0, count), count - 1);

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
