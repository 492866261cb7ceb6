namespace Engine.Storage;

/// <summary>One run's values behind <see cref="PreferenceStore"/>, and the choice of when they go to disk.</summary>
/// <param name="startsWrite">Starts a write off the frame; on the thread pool unless given.</param>
internal sealed class Preferences(Folder folder, bool writesInFrame, Action<Action>? startsWrite) : IDisposable
{
    /// <summary>Real seconds that a change may wait, so that one made in every frame spares the disk.</summary>
    private const double LongestWait = 0.25;

    private readonly Lock gate = new();
    private readonly PreferenceFile file = new(folder, writesInFrame, startsWrite);
    private bool changed;
    private double waited;

    private Dictionary<string, object> Values => field ??= file.Load();

    public bool IsRefusedByDisk => file.IsRefused;

    public object? Find(string key)
    {
        lock (gate)
            return Values.GetValueOrDefault(key);
    }

    public void Set(string key, object value)
    {
        lock (gate)
        {
            changed |= !value.Equals(Values.GetValueOrDefault(key));
            Values[key] = value;
        }
    }

    public void Delete(string key)
    {
        lock (gate)
            changed |= Values.Remove(key);
    }

    public void SaveSoon()
    {
        lock (gate)
            waited = LongestWait;
    }

    public void EndFrame(double realSeconds)
    {
        lock (gate)
        {
            waited = changed ? waited + realSeconds : 0;
            if (waited >= LongestWait)
                HandOver();
        }
    }

    /// <summary>
    /// Makes the last save, or gives it up, before the run lets go of the folder; nothing is written after.
    /// </summary>
    public void Dispose()
    {
        KeyValuePair<string, object>[]? last;
        lock (gate)
        {
            last = changed ? [.. Values] : null;
            changed = false;
        }

        file.Close(last);
    }

    private void HandOver()
    {
        file.Write([.. Values]);
        changed = false;
        waited = 0;
    }
}
