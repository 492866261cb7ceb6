/*
 * Both public methods end in Lay, which finds the difficulty's list, settles on an entry, takes a
 * free instance of it and places that at OldEnd. The instance's EndObject then becomes OldEnd, so
 * the order of calls is the order of the course. A missing key, unknown difficulty or unusable
 * entry gives a rejected promise and leaves OldEnd as it was.
 */
using Korvid.Tools.Extensions;
using static Korvid.Services.GameTools.PatternSpawner.PatternSpawnerManager;

namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>Keeps patterns by difficulty, and lays the one asked for at the end of the one before.</summary>
public sealed class DifficultyPicker
{
    public List<PatternControllerLevelList> Levels = [];

    /// <summary>Where the next pattern goes; null for the world's origin.</summary>
    public Transform? OldEnd;

    public Promise<PatternController> GetRandomPattern(Dictionary<string, object> data) => Lay(data, index: null);

    public Promise<PatternController> GetSpecificPattern(Dictionary<string, object> data) =>
        data.TryGetValue(IndexKey, out var index) ? Lay(data, (int)index) : MissingKey(IndexKey);

    private static Promise<PatternController> MissingKey(string key) => Refusal.Of($"No {key} key founded.");

    private Promise<PatternController> Lay(Dictionary<string, object> data, int? index)
    {
        if (!data.TryGetValue(DifficultyKey, out var tag))
            return MissingKey(DifficultyKey);
        if (Levels.Find(level => level.Tag == (int)tag)?.Patterns is not { } patterns)
            return Refusal.Of($"No difficulty level founded for difficulty : {tag}");

        var chosen = index ?? patterns.GetRandomIndex();
        // An index is not clamped: with three patterns, 2 is the last accepted and 3 is refused.
        if (!patterns.IsInRange(chosen) || !Component.Exists(patterns[chosen]))
        {
            return Refusal.Of(
                FormattableString.Invariant($"No Pattern founded for difficulty : {tag} or index : {chosen}"));
        }

        var start = Component.Exists(OldEnd) ? OldEnd.Position : Vector3.Zero;
        // Must come before Spawn, which marks the instance as taken; asking again for a pattern
        // still in use then yields a clone.
        var pattern = patterns[chosen].GetFreeInstance();
        pattern.Spawn();
        pattern.Transform.Position = start;
        OldEnd = pattern.EndObject;
        return Promise.Resolved(pattern);
    }
}

/// <summary>The patterns of the difficulty <see cref="Tag"/>.</summary>
public sealed class PatternControllerLevelList
{
    /// <summary>
    /// Lay uses the first list with a matching tag, so tags should be unique.
    /// </summary>
    public int Tag;
    public List<PatternController> Patterns = [];
}
