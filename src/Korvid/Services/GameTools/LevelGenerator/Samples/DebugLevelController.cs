/// <summary>Shows how to drive a generator that needs no data: a pattern for each call.</summary>
public sealed class DebugLevelController : SampleLevelController
{
    public override void GenerateLevel() => generator.Spawn();
}
