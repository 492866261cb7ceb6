namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>The keys of the maps that choosers and pickers go by. All but the name hold integers.</summary>
public static class PatternKeys
{
    public const string LevelKey = "level";
    public const string IndexKey = "index";
    public const string ScoreKey = "score";
    public const string NameKey = "name";
}
