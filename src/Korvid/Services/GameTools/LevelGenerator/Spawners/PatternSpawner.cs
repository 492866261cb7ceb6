namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>A settings asset that puts copies of patterns into the scene, and takes them out again.</summary>
public abstract class PatternSpawner
{
    protected readonly List<PatternDescriptor> currentPatternList = [];
    protected LevelGeneratorBehaviour levelGeneratorInstance = null!;

    public void Init(LevelGeneratorBehaviour instance) => levelGeneratorInstance = instance;

    /// <summary>The live list of the spawned copies, oldest first.</summary>
    public List<PatternDescriptor> GetCurrentPatterns() => currentPatternList;

    public abstract PatternDescriptor SpawnPattern(PatternDescriptor pattern);

    public abstract void DespawnAll();
}
