using System.Text;
using Engine.Storage;
using Korvid.Libs.JSON;

namespace StandIns.Analytics;

/// <summary>
/// Where the calls to the analytics SDKs end: one JSON object a line, in a file of the data folder. When the file is
/// full, its older half goes.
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
        var file = new FileInfo(Path);
        if (!file.Exists)
            PrivateFile.Write(Path, []);
        else if (file.Length + line.Length > MostBytes)
            PrivateFile.Write(Path, NewerHalf(File.ReadAllBytes(Path)));

        File.AppendAllBytes(Path, line);
    }

    private static ReadOnlySpan<byte> NewerHalf(ReadOnlySpan<byte> lines)
    {
        var tail = lines[^Math.Min(lines.Length, MostBytes / 2)..];
        return tail[(tail.IndexOf((byte)'\n') + 1)..];
    }

    private sealed class State
    {
        public bool HasWarned;
    }
}
