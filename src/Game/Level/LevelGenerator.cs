using Korvid.Tools.Extensions;

namespace Level;

/// <summary>Turns a level index into a built course. The same index always gives the same course.</summary>
public sealed class LevelGenerator : Component
{
    public const int BOSS_LEVEL_FREQUENCY = 4;

    /// <summary>Races by level index. The entries at the indices of duels are never used.</summary>
    public List<LevelDefinition> designedLevelDefinitions = [];

    /// <summary>Duels, taken in turn.</summary>
    public List<LevelDefinition> bossLevelDefinitions = [];

    /// <summary>The middle blocks of the races beyond the designed ones.</summary>
    public List<WeightedBlock> allBlocksWeighted = [];

    public List<Block> allStart = [];
    public List<Block> allFinish = [];

    private readonly WeightedRandomizer<Block> weightedRandomizer = [];

    public static bool IsBossLevel(int index) => index >= 0 && index % BOSS_LEVEL_FREQUENCY == BOSS_LEVEL_FREQUENCY - 1;

    public static Level InstantiateLevelFromDefinition(LevelDefinition definition)
    {
        var level = SceneObject.Spawn(definition.Name).Add<Level>();
        var start = definition.start.Clone(level.Transform);
        var last = start;
        var middle = definition.blocks.ConvertAll(Append);
        level.Setup(start, middle, Append(definition.end));
        level.SetMode(definition.IsBossLevel);
        Log.Info($"Generating '{definition}'");
        return level;

        Block Append(Block prototype) =>
            last = prototype.Clone(last.Tail.Position, Quaternion.Identity, level.Transform);
    }

    public Level GenerateLevel(int index)
    {
        Log.Info($"{Name} GenerateLevel:{index}");
        return InstantiateLevelFromDefinition(GetLevelDefinition(index));
    }

    public LevelDefinition GetLevelDefinition(int index)
    {
        if (IsBossLevel(index))
            return bossLevelDefinitions.LoopElement(index / BOSS_LEVEL_FREQUENCY).SetBossLevel(true);

        return IsDesignedLevel(index)
            ? designedLevelDefinitions[index].SetBossLevel(false)
            : GenerateRandomDefinition(index);
    }

    public bool IsDesignedLevel(int index) => designedLevelDefinitions.IsInRange(index);

    /// <summary>The order of the draws decides which course an index gets: changing it changes every level.</summary>
    public LevelDefinition GenerateRandomDefinition(int index)
    {
        var random = new Random(index);
        var middleCount = random.Next(3, 5);
        return new LevelDefinition($"RandomLevel(seed:{index})")
        {
            start = allStart.RandomElement(random),
            end = allFinish.RandomElement(random),
            blocks = [.. Enumerable.Range(0, middleCount).Select(_ => weightedRandomizer.RandomElement(random))],
        };
    }

    protected override void OnCreate() => weightedRandomizer.AddRange(allBlocksWeighted);

    /// <summary>A middle block and how often it is drawn.</summary>
    public sealed class WeightedBlock(double weight, Block block) : WeightedRandomizer<Block>.Entry(weight, block);
}
