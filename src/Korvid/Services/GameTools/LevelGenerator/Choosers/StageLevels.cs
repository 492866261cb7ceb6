namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>A level whose patterns are all given.</summary>
public sealed class ScriptedStageLevel
{
    public string LevelDescription = "";
    public List<PatternDescriptor> Patterns = [];
}

/// <summary>The recipe for a range of levels, both ends included.</summary>
public sealed class ProceduralStageLevel
{
    public string LevelDescription = "";
    public int FromLevel;
    public int ToLevel;
    public List<ProceduralStagePattern> Patterns = [];

    public bool isInThisRange(int level) => FromLevel <= level && level <= ToLevel;
}

/// <summary>One position of a recipe: a deck, and either a random pattern of it or the one at an index.</summary>
public sealed class ProceduralStagePattern
{
    public required string DeckName;
    public bool isRandom;
    public int index;
}
