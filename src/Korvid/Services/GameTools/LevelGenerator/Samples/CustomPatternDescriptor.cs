using Korvid.Services.GameTools.LevelGenerator;

/// <summary>The plainest pattern: shown when it is spawned, destroyed when it is despawned.</summary>
public sealed class CustomPatternDescriptor : PatternDescriptor
{
    public override void AfterSpawn() => SceneObject.SetActive(true);

    public override void BeforeDespawn() => SceneObject.Destroy();
}
