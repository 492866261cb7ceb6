using Korvid.Services.GameTools.LevelGenerator;

/// <summary>Shows how to drive an endless course: a pattern for each call, at an ever higher score.</summary>
public class InfiniteLevelController : SampleLevelController
{
    private const int SCORE_PER_PATTERN = 10;

    public int ScoreToSpawn;

    public override void GenerateLevel()
    {
        generator.Spawn(new() { [PatternKeys.SCORE] = ScoreToSpawn });
        ScoreToSpawn += SCORE_PER_PATTERN;
    }
}
