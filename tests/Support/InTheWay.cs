using System.Diagnostics;

namespace Support;

/// <summary>Puts something other than its own file where a program keeps one, as a player or a fault may.</summary>
public static class InTheWay
{
    /// <summary>One byte past 2 GiB, which no array holds. Sparse, so it costs the disk nothing.</summary>
    private const long HugeLength = (2L << 30) + 1;

    /// <summary>The names of what can be put in the way, for a table of cases.</summary>
    public static TheoryData<string> Everything => ["folder", "pipe", "endless device", "huge file", "link to nowhere"];

    /// <summary>Replaces whatever has the name with the thing named.</summary>
    public static void Put(string thing, string path)
    {
        Remove(path);
        switch (thing)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge file":
                using (var file = File.Create(path))
                    file.SetLength(HugeLength);
                break;
            case "link to nowhere":
                File.CreateSymbolicLink(path, Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid():N}", "nothing"));
                break;
            default:
                throw new ArgumentException($"Nothing is called \"{thing}\".", nameof(thing));
        }
    }

    public static void Remove(string path)
    {
        if (Directory.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint))
            Directory.Delete(path, recursive: true);
        else
            File.Delete(path);
    }
}
