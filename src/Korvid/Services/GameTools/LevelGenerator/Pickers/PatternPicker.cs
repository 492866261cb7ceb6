namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>A settings asset that turns a chooser's request into one pattern.</summary>
public abstract class PatternPicker
{
    protected LevelGeneratorBehaviour levelGeneratorInstance = null!;

    public void Init(LevelGeneratorBehaviour instance) => levelGeneratorInstance = instance;

    /// <param name="output">The request that gives the same pattern again.</param>
    public abstract PatternDescriptor GetPattern(
        Dictionary<string, object> data, out Dictionary<string, object> output);

    public abstract PatternDescriptor GetPattern(Dictionary<string, object> data);
}
