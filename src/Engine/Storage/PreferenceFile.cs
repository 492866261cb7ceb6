using Snapshot = System.Collections.Generic.KeyValuePair<string, object>[];

namespace Engine.Storage;

/// <summary>
/// The preferences on disk: written off the frame unless told otherwise, with the last good file kept to fall back on.
/// </summary>
/// <param name="startsWrite">Starts a write off the frame; on the thread pool unless given.</param>
internal sealed class PreferenceFile(Folder folder, bool writesInFrame, Action<Action>? startsWrite)
{
    private const string LogTag = "storage";

    private readonly string path = folder.Resolve("preferences.json");
    private readonly string previousPath = folder.Resolve("preferences.previous.json");
    private readonly Lock disk = new();
    private readonly Action<Action> startWrite = startsWrite ?? (write => Task.Run(write));
    private Snapshot? waiting;
    private Snapshot? refused;
    private bool hasReportedRefusal;

    /// <summary>Set once the run has let go of the folder, which may then be deleted or another run's.</summary>
    private bool isClosed;

    /// <summary>Set while a damaged file is still in place: the next write moves it there.</summary>
    private string? asidePath;

    /// <summary>Whether the newest snapshot could not be written, and waits for the disk to take it.</summary>
    public bool IsRefused => Volatile.Read(ref refused) is not null;

    public Dictionary<string, object> Load()
    {
        var kind = DiskEntry.KindOf(path);
        if (kind is EntryKind.File && PreferenceFormat.TryRead(path) is { } values)
            return values;

        var previous = PreferenceFormat.TryRead(previousPath);
        if (kind is EntryKind.Missing)
        {
            // The previous save stays as it is until a new one is whole, as a save is only ever replaced.
            if (previous is not null)
                Log.Warning($"{path} is missing; the previous save is used.", LogTag);
            return previous ?? [];
        }

        asidePath = NextAsidePath();
        Log.Warning(
            $"{path} is {(kind is EntryKind.File ? "damaged" : "not a file")} and is set aside as "
            + $"{Path.GetFileName(asidePath)}; "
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
            startWrite(Flush);
    }

    /// <summary>Writes the newest snapshot now, if it is not on disk yet.</summary>
    public void Flush()
    {
        lock (disk)
        {
            if (isClosed)
                return;
            if ((Interlocked.Exchange(ref waiting, null) ?? refused) is { } snapshot)
                refused = TryWrite(snapshot) ? null : snapshot;
        }
    }

    /// <summary>
    /// Makes the last write, with <paramref name="last"/> if it is given, and writes nothing after. What the disk still
    /// refuses then is given up, and a write that was started off the frame and comes later does nothing.
    /// </summary>
    public void Close(Snapshot? last)
    {
        if (last is not null)
            Volatile.Write(ref waiting, last);
        lock (disk)
        {
            Flush();
            isClosed = true;
        }
    }

    private bool TryWrite(Snapshot snapshot)
    {
        try
        {
            ClearTheWay();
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

    /// <summary>
    /// Sets aside a folder that stands where the save, the previous save or a draft of either belongs, as it would
    /// refuse every write.
    /// </summary>
    private void ClearTheWay()
    {
        string[] places = [path, previousPath, path + PrivateFile.DraftSuffix, previousPath + PrivateFile.DraftSuffix];
        foreach (var blocked in places)
        {
            if (DiskEntry.KindOf(blocked) is not EntryKind.Folder)
                continue;

            // A save that was a folder when it was loaded has already been named for the log.
            var wasNamed = blocked == path && asidePath is not null;
            var aside = wasNamed ? asidePath! : NextAsidePath();
            Directory.Move(blocked, aside);
            if (blocked == path)
                asidePath = null;
            if (!wasNamed)
                Log.Warning($"{blocked} is a folder and is set aside as {Path.GetFileName(aside)}.", LogTag);
        }
    }

    private string NextAsidePath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => folder.Resolve($"preferences.damaged-{number}.json"))
        .First(candidate => !Path.Exists(candidate));
}
