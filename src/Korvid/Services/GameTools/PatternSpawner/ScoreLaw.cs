using System.Globalization;
using static Korvid.Services.GameTools.PatternSpawner.PatternSpawnerManager;

namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>Draws the difficulty from weights that depend on the score.</summary>
public sealed class ScoreLaw : PatternLaw
{
    /// <summary>In rising order; the last one also serves for all scores above its own.</summary>
    public List<ProbabilitiesDefinition> DifficultyLevels = [];

    /// <summary>When set, stands in for the caller's score.</summary>
    public float? DebugScore;

    public override Promise<PatternController> Pick(DifficultyPicker picker, Dictionary<string, object> data)
    {
        if (!data.TryGetValue(ScoreKey, out var given))
            return Refusal.Of($"No {ScoreKey} founded in parameters.");

        var score = DebugScore ?? Convert.ToSingle(given, CultureInfo.InvariantCulture);
        var definition = DifficultyLevels.Find(entry => entry.MaxValue > score) ?? DifficultyLevels[^1];
        return picker.GetRandomPattern(new() { [DifficultyKey] = definition.DrawDifficulty() });
    }
}
