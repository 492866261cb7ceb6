namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>A pattern that waits in the scene to be laid, with a pool of clones for when it is needed twice.</summary>
public class PatternController : Behaviour
{
    /// <summary>Where the next pattern starts.</summary>
    public Transform? EndObject;

    private readonly List<PatternController> clones = [];

    public bool IsSpawned { get; private set; }

    /// <summary>This one when it is not spawned, else a clone that is not, else a new clone beside it.</summary>
    public PatternController GetFreeInstance()
    {
        if (!IsSpawned)
            return this;
        if (clones.Find(clone => Exists(clone) && !clone.IsSpawned) is { } free)
            return free;

        clones.Add(this.Clone(Transform.Parent));
        return clones[^1];
    }

    protected virtual void AfterSpawn() => SceneObject.SetActive(true);

    protected virtual void BeforeDespawn() => SceneObject.SetActive(false);

    internal void Spawn()
    {
        IsSpawned = true;
        AfterSpawn();
    }

    internal void Despawn()
    {
        BeforeDespawn();
        IsSpawned = false;
    }
}
