using System.Globalization;
using System.Text;
using Engine.Storage;

namespace Skycourt;

/// <summary>Finds out the facts of the machine that the program runs on.</summary>
internal static class ThisDevice
{
    private const string IdFileName = "device-id";

    public static DeviceFacts Describe(string dataFolder)
    {
        var usual = new DeviceFacts { AppVersion = typeof(ThisDevice).Assembly.GetName().Version!.ToString(3) };
        return usual with { UniqueId = KeptId(dataFolder) ?? usual.UniqueId };
    }

    /// <summary>Drawn once for a data folder, so it gives nothing away. Null if it cannot be kept.</summary>
    private static string? KeptId(string dataFolder)
    {
        var path = Path.Combine(dataFolder, IdFileName);
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");

            var drawn = Guid.NewGuid().ToString("N");
            PrivateFile.Write(path, Encoding.ASCII.GetBytes(drawn));
            return drawn;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return null;
        }
    }

    /// <summary>The language that the system gives the program, read anew each time.</summary>
    public static CultureInfo Locale() => CultureInfo.CurrentUICulture;
}
