namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>Marks the root of a pattern: an authored piece of a course, which is copied when it is spawned.</summary>
public abstract class PatternDescriptor : Behaviour
{
    public Transform? endPoint;

    /// <summary>Where the next pattern starts.</summary>
    public Transform? EndPoint => endPoint;

    public abstract void AfterSpawn();

    public abstract void BeforeDespawn();
}
