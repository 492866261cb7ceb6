/*
 * Asks the generator's StageChooser for the level's length, then runs a routine that spawns one
 * position per frame, in rising order.
 */
using Korvid.Services.GameTools.LevelGenerator;
using static Korvid.Services.GameTools.LevelGenerator.PatternKeys;

/// <summary>Shows how to build a whole level, a pattern in each frame.</summary>
public sealed class StageLevelController : SampleLevelController
{
    public int LevelToSpawn;

    /// <summary>
    /// The level is passed by value, so changing LevelToSpawn later does not affect a routine
    /// already started.
    /// </summary>
    public override void GenerateLevel() => StartRoutine(GenerateLevelRoutine(LevelToSpawn));

    private IEnumerable<Wait> GenerateLevelRoutine(int level)
    {
        var length = generator.GetChooser<StageChooser>().GetLevelLength(level);
        Dictionary<string, object> data = new() { [LevelKey] = level };
        for (var index = 0; index < length; index++)
        {
            data[IndexKey] = index;
            generator.Spawn(data);
            yield return Wait.NextFrame;
        }
    }
}
