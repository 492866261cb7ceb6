using static Korvid.Services.GameTools.LevelGenerator.PatternKeys;

/// <summary>Shows how to drive an endless course: a pattern for each call, at an ever higher score.</summary>
public sealed class InfiniteLevelController : SampleLevelController
{
    private const int ScorePerPattern = 10;

    public int ScoreToSpawn;

    public override void GenerateLevel()
    {
        generator.Spawn(new() { [ScoreKey] = ScoreToSpawn });
        ScoreToSpawn += ScorePerPattern;
    }
}
