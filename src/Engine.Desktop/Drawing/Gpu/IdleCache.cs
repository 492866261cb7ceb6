namespace Engine.Desktop.Drawing;

/// <summary>Holds resources while they are in use and disposes of each soon after, so that no owner has to.</summary>
internal sealed class IdleCache<TKey, TResource>(int idleFrames) : IDisposable
    where TKey : notnull
    where TResource : class, IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, long LastUsed)> entries = [];
    private long frame;

    /// <summary>Finding a resource counts as using it.</summary>
    public TResource? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;

        entries[key] = (entry.Resource, frame);
        return entry.Resource;
    }

    /// <summary>Stores a resource, and disposes of the one that it replaces.</summary>
    public TResource Put(TKey key, TResource resource)
    {
        Find(key)?.Dispose();
        entries[key] = (resource, frame);
        return resource;
    }

    public void NextFrame()
    {
        frame++;
        foreach (var (key, (resource, lastUsed)) in entries)
        {
            if (frame - lastUsed > idleFrames && entries.Remove(key))
                resource.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (resource, _) in entries.Values)
            resource.Dispose();
        entries.Clear();
    }
}
