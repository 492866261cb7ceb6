using Snapshot = System.Collections.Generic.KeyValuePair<string, object>[];

namespace Engine.Storage;

/// <summary>
/// The preferences on disk: written off the frame unless told otherwise, with the last good file kept to fall back on.
/// </summary>
internal sealed class PreferenceFile(Folder folder, bool writesInFrame)
{
    private const string LogTag = "storage";

    private readonly string path = folder.Resolve("preferences.json");
    private readonly string previousPath = folder.Resolve("preferences.previous.json");
    private readonly Lock disk = new();
    private Snapshot? waiting;
    private Snapshot? refused;
    private bool hasReportedRefusal;

    /// <summary>Set while a damaged file is still in place: the next write moves it there.</summary>
    private string? asidePath;

    public Dictionary<string, object> Load()
    {
        if (!File.Exists(path))
            return [];
        if (PreferenceFormat.TryRead(path) is { } values)
            return values;

        var previous = PreferenceFormat.TryRead(previousPath);
        asidePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => folder.Resolve($"preferences.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        Log.Warning(
            $"{path} is damaged and is set aside as {Path.GetFileName(asidePath)}; "
            + (previous is null ? "there is no earlier save to go back to." : "the previous save is used."),
            LogTag);

        values = previous ?? [];
        Write([.. values]);
        return values;
    }

    /// <summary>
    /// Returns at once when the file is written off the frame. A snapshot that is still waiting for the disk is
    /// overtaken.
    /// </summary>
    public void Write(Snapshot snapshot)
    {
        var isFlushDue = Interlocked.Exchange(ref waiting, snapshot) is null;
        if (writesInFrame)
            Flush();
        else if (isFlushDue)
            Task.Run(Flush);
    }

    /// <summary>Writes the newest snapshot now, if it is not on disk yet.</summary>
    public void Flush()
    {
        lock (disk)
        {
            if ((Interlocked.Exchange(ref waiting, null) ?? refused) is { } snapshot)
                refused = TryWrite(snapshot) ? null : snapshot;
        }
    }

    private bool TryWrite(Snapshot snapshot)
    {
        try
        {
            PrivateFile.Write(path, PreferenceFormat.Write(snapshot), keepOldAs: asidePath ?? previousPath);
            asidePath = null;
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!hasReportedRefusal)
                Log.Warning($"Progress cannot be saved to {path}: {error.Message}", LogTag);
            hasReportedRefusal = true;
            return false;
        }
    }
}
