using System.Text;
using Engine.Storage;
using Korvid.Libs.JSON;

namespace StandIns.Analytics;

/// <summary>
/// Where the calls to the analytics SDKs end: one JSON object a line, in a file of the data folder. When the file is
/// full, its older half goes, in whole lines.
/// </summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 512 * 1024;

    private static readonly PerRun<State> Run = new(() => new());

    public static string Path => Folders.User.Resolve(FileName);

    internal static void Append(string sdk, string call, params IEnumerable<(string Name, object? Value)> arguments)
    {
        var entry = new JSONObject
        {
            ["time"] = $"{Calendar.UtcNow:O}",
            ["sdk"] = sdk,
            ["call"] = call,
        };
        foreach (var (name, value) in arguments)
            entry[name] = ToNode(value);

        try
        {
            Write(Encoding.UTF8.GetBytes($"{entry}\n"));
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!Run.Value.HasWarned)
                Log.Warning($"{Path} cannot be written: {error.Message}", "analytics");
            Run.Value.HasWarned = true;
        }
    }

    private static JSONNode? ToNode(object? value)
    {
        if (value is not IReadOnlyDictionary<string, object?> map)
            return value is Enum ? new JSONString(value.ToString()) : JSONNode.FromObject(value);

        var json = new JSONObject();
        foreach (var (key, member) in map)
            json[key] = ToNode(member);
        return json;
    }

    private static void Write(byte[] line)
    {
        // A pipe would hold the game up until somebody reads it, and a device would swallow the journal or never end.
        if (DiskEntry.KindOf(Path) is not EntryKind.File)
            PrivateFile.Write(Path, []);
        else if (new FileInfo(Path).Length + line.Length > MostBytes)
            PrivateFile.Write(Path, NewerHalf());

        using var file = new FileStream(
            Path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        var end = file.Seek(0, SeekOrigin.End);
        try
        {
            // A run that was killed in the middle of a line leaves it without its end.
            if (end > 0 && EndsWithoutNewLine(file, end))
                file.Write("\n"u8);
            file.Write(line);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // A full disk may have taken part of the line.
            file.SetLength(end);
            throw;
        }
    }

    private static bool EndsWithoutNewLine(FileStream file, long end)
    {
        file.Position = end - 1;
        var last = file.ReadByte();
        file.Position = end;
        return last != '\n';
    }

    /// <summary>The whole lines of the newer half of the journal, however long it has grown.</summary>
    private static byte[] NewerHalf()
    {
        using var file = new FileStream(
            Path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        var tail = new byte[Math.Min(file.Length, MostBytes / 2)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);

        // The first line is cut by where the half begins, and the last may be one that a write left unfinished.
        var start = Array.IndexOf(tail, (byte)'\n') + 1;
        var end = Array.LastIndexOf(tail, (byte)'\n') + 1;
        return start == 0 ? [] : tail[start..end];
    }

    private sealed class State
    {
        public bool HasWarned;
    }
}
