using Korvid.Services.GameTools.LevelGenerator;

/// <summary>Shows how to build a whole level, a pattern in each frame.</summary>
public class StageLevelController : SampleLevelController
{
    public int LevelToSpawn;

    public override void GenerateLevel() => StartRoutine(GenerateLevelRoutine(LevelToSpawn));

    private IEnumerable<Wait> GenerateLevelRoutine(int level)
    {
        var length = generator.GetChooser<StageChooser>().GetLevelLength(level);
        Dictionary<string, object> data = new() { [PatternKeys.LEVEL] = level };
        for (var index = 0; index < length; index++)
        {
            data[PatternKeys.INDEX] = index;
            generator.Spawn(data);
            yield return Wait.NextFrame;
        }
    }
}
