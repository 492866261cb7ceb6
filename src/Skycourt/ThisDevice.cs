using System.Globalization;
using System.Text;
using Engine.Storage;

namespace Skycourt;

/// <summary>Finds out the facts of the machine that the program runs on.</summary>
internal static class ThisDevice
{
    private const string IdFileName = "device-id";

    /// <summary>Bytes that the id's file may hold: an id with room for blanks and a byte-order mark.</summary>
    private const int MostIdBytes = 1024;

    public static DeviceFacts Describe(string dataFolder)
    {
        var usual = new DeviceFacts { AppVersion = typeof(ThisDevice).Assembly.GetName().Version!.ToString(3) };
        return usual with { UniqueId = KeptId(dataFolder) ?? usual.UniqueId };
    }

    /// <summary>
    /// Drawn once for a data folder, so it gives nothing away. Anything but a file that holds an id is drawn anew. Null
    /// if it cannot be kept.
    /// </summary>
    private static string? KeptId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, IdFileName);
        try
        {
            if (TryReadId(path) is { } kept)
                return kept;

            var drawn = Guid.NewGuid().ToString("N");
            PrivateFile.Write(path, Encoding.ASCII.GetBytes(drawn));
            return drawn;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    private static string? TryReadId(string path)
    {
        try
        {
            var bytes = DiskEntry.ReadAll(path, MostIdBytes);
            return bytes is not null && Guid.TryParse(Utf8Text.Decode(bytes), out var id) ? id.ToString("N") : null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    /// <summary>The language that the system gives the program, read anew each time.</summary>
    public static CultureInfo Locale() => CultureInfo.CurrentUICulture;
}
