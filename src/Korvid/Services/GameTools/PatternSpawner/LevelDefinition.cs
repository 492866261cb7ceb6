namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>The patterns of a range of levels, both ends included.</summary>
public sealed class LevelDefinition
{
    public int FromStage;
    public int ToStage;
    public List<PatternSelection> Patterns = [];
}

/// <summary>One position of a level: a difficulty, and either a random pattern of it or the one at an index.</summary>
public sealed class PatternSelection
{
    public int Difficulty;
    public bool IsRandom;
    public int Index;
}
