using Korvid.Tools.Extensions;

namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>
/// The older, promise-based way to build a course: a law says how hard the next pattern is to be, and a picker lays
/// one from a pool.
/// </summary>
public sealed class PatternSpawnerManager : Behaviour
{
    public const string DifficultyKey = "difficulty";
    public const string PositionKey = "position";
    public const string ScoreKey = "score";
    public const string IndexKey = "index";
    public const string LevelKey = "level";
    public const string PatternKey = "pattern";

    public PICKER_TYPE PickerType;
    public DifficultyPicker? DifficultyPicker;
    public LAW_TYPE LawType;
    public ScoreLaw? ScoreLaw;
    public StageLaw? StageLaw;

    /// <summary>Oldest first.</summary>
    [NotCloned]
    public readonly List<PatternController> SpawnedPatterns = [];

    /// <summary>Which picker lays the patterns.</summary>
    public enum PICKER_TYPE
    {
        DIFFICULTY = 0,
    }

    /// <summary>Which law decides: the one that goes by the score, or the one that goes by the level.</summary>
    public enum LAW_TYPE
    {
        RANDOM_PROBA = 0,
        LEVEL = 1,
    }

    private DifficultyPicker? Picker => PickerType == PICKER_TYPE.DIFFICULTY ? DifficultyPicker : null;

    private PatternLaw? Law => LawType switch
    {
        LAW_TYPE.RANDOM_PROBA => ScoreLaw,
        LAW_TYPE.LEVEL => StageLaw,
        _ => null,
    };

    public Promise<PatternController> SpawnPattern(Dictionary<string, object> data)
    {
        if (Picker is not { } picker)
            return Refusal.Of($"No picker was founded for {PickerType}");
        if (Law is not { } law)
            return Refusal.Of($"No law was founded for {LawType}");

        return law.Pick(picker, data).Then(pattern =>
        {
            lock (SpawnedPatterns)
            {
                SpawnedPatterns.Remove(pattern);
                SpawnedPatterns.Add(pattern);
            }
        });
    }

    /// <summary>How many patterns the stage law's definition at that place in its list has.</summary>
    public int GetLengthOfStage(int stage) => Law is StageLaw law
        ? law.Levels.ClampElement(stage).Patterns.Count
        : throw new InvalidOperationException("No.");

    /// <summary>Gives every pattern back to its pool; the next one starts at the origin.</summary>
    public void Reset()
    {
        lock (SpawnedPatterns)
        {
            foreach (var pattern in SpawnedPatterns.Where(Exists))
                pattern.Despawn();
            SpawnedPatterns.Clear();
        }

        Picker?.OldEnd = null;
    }
}
