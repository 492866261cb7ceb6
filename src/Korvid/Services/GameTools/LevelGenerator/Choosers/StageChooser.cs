using System.Globalization;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Extensions;
using static Korvid.Services.GameTools.LevelGenerator.PatternKeys;

namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>
/// Chooses by level and position in it. The scripted levels come first; each position of a later level is drawn once
/// and remembered until the player logs out.
/// </summary>
public sealed class StageChooser : PatternChooser
{
    public const string CACHE_KEY = "LEVEL_GENERATOR_STAGE_SAVED";

    /// <summary>The ranges of the procedural levels count from the first level after the scripted ones.</summary>
    public bool ResetCounterForProceduralLevels;

    public List<ScriptedStageLevel> ScriptedLevels = [];
    public List<ProceduralStageLevel> ProceduralLevels = [];

    private JSONObject savedPattern = new();

    public override void Init(LevelGeneratorBehaviour instance)
    {
        base.Init(instance);
        savedPattern = DataCache.GetJSONObject(CACHE_KEY) ?? new();
    }

    public override PatternDescriptor GetPattern(Dictionary<string, object> data)
    {
        var (level, index) = ((int)data[LevelKey], (int)data[IndexKey]);
        if (!IsProcedural(level))
            return ScriptedLevels.ClampElement(level).Patterns.ClampElement(index);

        var levelKey = level.ToString(CultureInfo.InvariantCulture);
        var indexKey = index.ToString(CultureInfo.InvariantCulture);
        var choices = savedPattern[levelKey] as JSONObject ?? new();
        if (choices[indexKey] is JSONObject saved)
            return Picker.GetPattern(new() { [NameKey] = saved[NameKey].Value, [IndexKey] = saved[IndexKey].AsInt });

        var pattern = GetProceduralPattern(GetProceduralLevel(level), index, out var output);
        choices[indexKey] = new JSONObject { [NameKey] = (string)output[NameKey], [IndexKey] = (int)output[IndexKey] };
        savedPattern[levelKey] = choices;
        DataCache.CacheJSONObject(CACHE_KEY, savedPattern);
        return pattern;
    }

    /// <summary>How many patterns a level has.</summary>
    public int GetLevelLength(int level) => IsProcedural(level)
        ? GetProceduralLevel(level).Patterns.Count
        : ScriptedLevels.ClampElement(level).Patterns.Count;

    /// <summary>The first entry whose range holds the level, else the last.</summary>
    public ProceduralStageLevel GetProceduralLevel(int level)
    {
        var counted = ResetCounterForProceduralLevels ? level - ScriptedLevels.Count : level;
        return ProceduralLevels.Find(entry => entry.isInThisRange(counted)) ?? ProceduralLevels[^1];
    }

    public PatternDescriptor GetProceduralPattern(ProceduralStageLevel level, int index) =>
        GetProceduralPattern(level, index, out _);

    /// <param name="output">The request that makes the picker give the same pattern again.</param>
    public PatternDescriptor GetProceduralPattern(
        ProceduralStageLevel level, int index, out Dictionary<string, object> output)
    {
        var entry = level.Patterns.ClampElement(index);
        Dictionary<string, object> request = new() { [NameKey] = entry.DeckName };
        if (!entry.isRandom)
            request[IndexKey] = entry.index;
        return Picker.GetPattern(request, out output);
    }

    private bool IsProcedural(int level) => level >= ScriptedLevels.Count && ProceduralLevels.Count > 0;
}
