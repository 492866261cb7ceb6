namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>The decks that endless play draws from up to a score, that score included.</summary>
public sealed class ProceduralInfiniteConfig
{
    public string Description = "";
    public int UntilScore;
    public List<ProceduralInfiniteWeight> Probabilities = [];

    public string RandomDeckName()
    {
        var left = Dice.Range(0, Probabilities.Sum(entry => entry.Weight));
        return (Probabilities.Find(entry => (left -= entry.Weight) <= 0) ?? Probabilities[^1]).DeckName;
    }
}

/// <summary>A deck and its share of the draws.</summary>
public sealed class ProceduralInfiniteWeight
{
    public required string DeckName;
    public float Weight;
}
