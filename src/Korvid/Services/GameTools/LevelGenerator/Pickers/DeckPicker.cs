using Korvid.Tools.Extensions;
using static Korvid.Services.GameTools.LevelGenerator.PatternKeys;

namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>Picks from named decks: the pattern at the request's index, or a random one when it has none.</summary>
public sealed class DeckPicker : PatternPicker
{
    private const string AnyDeck = "RANDOM";
    private const int AnyIndex = -1;

    public List<DeckDescritption> Decks = [];

    public override PatternDescriptor GetPattern(Dictionary<string, object> data, out Dictionary<string, object> output)
    {
        var deck = GetDeck((string)data[NameKey], out var deckName);
        var pattern = GetPattern(deck, (int)data.GetValueOrDefault(IndexKey, AnyIndex), out var index);
        output = new() { [NameKey] = deckName, [IndexKey] = index };
        return pattern;
    }

    public override PatternDescriptor GetPattern(Dictionary<string, object> data) => GetPattern(data, out _);

    /// <param name="name">A deck's name in any case, several with bare commas between, or "RANDOM" for any.</param>
    /// <param name="deckName">The deck's own name.</param>
    public DeckDescritption GetDeck(string name, out string deckName)
    {
        var deck = name == AnyDeck ? Decks.GetRandomElement() : FindDeck(name.Split(',').RandomElement());
        deckName = deck?.Name ?? throw new ArgumentException("Name doesn't exists");
        return deck;
    }

    /// <param name="index">Below 0 for a random pattern; beyond the deck for its last.</param>
    public PatternDescriptor GetPattern(DeckDescritption deck, int index, out int indexChoosed)
    {
        indexChoosed = index < 0 ? deck.Patterns.GetRandomIndex() : Math.Min(index, deck.Patterns.Count - 1);
        return deck.Patterns[indexChoosed];
    }

    private DeckDescritption? FindDeck(string name) =>
        Decks.Find(deck => deck.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}

/// <summary>A named set of patterns.</summary>
public sealed class DeckDescritption
{
    public required string Name;
    public List<PatternDescriptor> Patterns = [];
}
