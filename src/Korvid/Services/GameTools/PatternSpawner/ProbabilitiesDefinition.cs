namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>The chances of each difficulty for scores below <see cref="MaxValue"/>.</summary>
public sealed class ProbabilitiesDefinition
{
    public float MaxValue;
    public List<ProbabiltyDefinition> Probabilities = [];

    /// <summary>0 when there are no entries. The draw includes both ends, which favours the first entry.</summary>
    public int DrawDifficulty()
    {
        var left = Dice.Range(0, Probabilities.Sum(entry => entry.Weight) + 1);
        return Probabilities.Find(entry => (left -= entry.Weight) <= 0)?.Difficulty ?? 0;
    }
}

/// <summary>A difficulty and its share of the draws.</summary>
public sealed class ProbabiltyDefinition
{
    public int Difficulty;
    public int Weight;
}
