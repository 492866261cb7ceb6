namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>The keys of the maps that choosers and pickers go by. All but the name hold integers.</summary>
public static class PatternKeys
{
    public const string LEVEL = "level";
    public const string INDEX = "index";
    public const string SCORE = "score";
    public const string NAME = "name";
}
