/*
 * Counts its own calls to walk through the scripted patterns, then maps the score to a config
 * whose random deck name goes to the picker. Init restarts the count.
 */
using Korvid.Tools.Extensions;
using static Korvid.Services.GameTools.LevelGenerator.PatternKeys;

namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>Chooses for endless play: the scripted patterns first, then from decks that suit the score.</summary>
public sealed class InfiniteChooser : PatternChooser
{
    public List<PatternDescriptor> ScriptedPatterns = [];
    public List<ProceduralInfiniteConfig> ProceduralConfigs = [];

    private int nbSpawned;

    public override void Init(LevelGeneratorBehaviour instance)
    {
        base.Init(instance);
        nbSpawned = 0;
    }

    public override PatternDescriptor GetPattern(Dictionary<string, object> data)
    {
        if (nbSpawned < ScriptedPatterns.Count || ProceduralConfigs.Count == 0)
            return ScriptedPatterns.ClampElement(nbSpawned++);

        // The score is read only from here on, so scripted calls work without it.
        var score = (int)data[ScoreKey];
        // The first match wins, so limits must rise: with 50 and 100, score 50 takes the first, 51
        // the second and 101 the last.
        var config = ProceduralConfigs.Find(config => config.UntilScore >= score) ?? ProceduralConfigs[^1];
        return Picker.GetPattern(new() { [NameKey] = config.RandomDeckName() });
    }
}
