using Korvid.Tools.Extensions;

namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>For trying patterns out: gives one pattern, or one list of them, over and over.</summary>
public sealed class DebugChooser : PatternChooser
{
    public DEBUG_MODE DebugMode;
    public PatternDescriptor? DebugPattern;
    public List<PatternDescriptor> DebugLevel = [];

    private int nbSpawned;

    public override void Init(LevelGeneratorBehaviour instance)
    {
        base.Init(instance);
        nbSpawned = 0;
    }

    public override PatternDescriptor? GetPattern(Dictionary<string, object> data)
    {
        if (DebugMode == DEBUG_MODE.PATTERN)
            return DebugPattern;
        return DebugLevel.Count == 0 ? null : DebugLevel.LoopElement(nbSpawned++);
    }
}

/// <summary>What a <see cref="DebugChooser"/> repeats.</summary>
public enum DEBUG_MODE
{
    PATTERN = 0,
    LEVEL = 1,
}
