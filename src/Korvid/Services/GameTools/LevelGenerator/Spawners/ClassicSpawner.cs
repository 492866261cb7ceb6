namespace Korvid.Services.GameTools.LevelGenerator;

/// <summary>Lays each pattern at the end point of the one before, below the generator's object.</summary>
public sealed class ClassicSpawner : PatternSpawner
{
    private Transform? previousEnd;

    /// <summary>Says where the next pattern goes; null for the world's origin.</summary>
    public void SetPreviousEndTransform(Transform? newEndTransform) => previousEnd = newEndTransform;

    public override PatternDescriptor SpawnPattern(PatternDescriptor pattern)
    {
        var parent = levelGeneratorInstance.Transform;
        var copy = Component.Exists(previousEnd)
            ? pattern.Clone(previousEnd.Position, previousEnd.Rotation, parent)
            : pattern.Clone(Vector3.Zero, Quaternion.Identity, parent);
        lock (currentPatternList)
            currentPatternList.Add(copy);
        if (Component.Exists(copy.EndPoint))
            previousEnd = copy.EndPoint;
        copy.AfterSpawn();
        return copy;
    }

    /// <summary>Where the next pattern goes is left for the caller to set again.</summary>
    public override void DespawnAll()
    {
        lock (currentPatternList)
        {
            foreach (var pattern in currentPatternList.Where(Component.Exists))
                pattern.BeforeDespawn();
            currentPatternList.Clear();
        }
    }
}
