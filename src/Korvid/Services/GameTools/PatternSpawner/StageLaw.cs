using Korvid.Tools.Extensions;
using static Korvid.Services.GameTools.PatternSpawner.PatternSpawnerManager;

namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>Takes the difficulty from a level's definition, by the pattern's position in the level.</summary>
public sealed class StageLaw : PatternLaw
{
    /// <summary>A level in nobody's range uses the definition that reaches furthest.</summary>
    public List<LevelDefinition> Levels = [];

    /// <summary>When set, stands in for the caller's level.</summary>
    public int? DebugLevel;

    public override Promise<PatternController> Pick(DifficultyPicker picker, Dictionary<string, object> data)
    {
        if (!data.TryGetValue(LevelKey, out var given))
            return Refusal.Of("No parameter level founded.");
        if (!data.TryGetValue(PatternKey, out var position))
            return Refusal.Of("No parameter pattern founded.");

        var level = DebugLevel ?? (int)given;
        var definition = Levels.Find(entry => entry.FromStage <= level && level <= entry.ToStage)
            ?? Levels.OrderByDescending(entry => entry.ToStage).First();
        var selection = definition.Patterns.ClampElement((int)position);
        Dictionary<string, object> request = new()
        {
            [DifficultyKey] = selection.Difficulty,
            [IndexKey] = selection.Index,
        };
        return selection.IsRandom ? picker.GetRandomPattern(request) : picker.GetSpecificPattern(request);
    }
}
