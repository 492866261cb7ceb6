using Korvid.Services.GameTools.LevelGenerator;

/// <summary>What the sample controllers share: a generator whose course begins at a transform.</summary>
public abstract class SampleLevelController : Behaviour
{
    public required LevelGeneratorBehaviour generator;
    public required Transform beginTransform;

    private ClassicSpawner Spawner => generator.GetSpawner<ClassicSpawner>();

    public abstract void GenerateLevel();

    public void DespawnAll()
    {
        Spawner.DespawnAll();
        Spawner.SetPreviousEndTransform(beginTransform);
    }

    protected override void OnStart() => Spawner.SetPreviousEndTransform(beginTransform);
}
