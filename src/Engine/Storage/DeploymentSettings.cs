using System.Collections.Concurrent;

namespace Engine.Storage;

/// <summary>
/// What differs from one deployment to the next: hosts, keys and addresses. The setting <c>some_key</c> comes from
/// the environment variable <c>SKYCOURT_SOME_KEY</c> or, without one, from the shipped file <see cref="FileName"/>.
/// </summary>
public static class DeploymentSettings
{
    public const string FileName = "deployment.conf";

    private static readonly PerRun<ConcurrentDictionary<string, string?>> Overrides = new(() => new());
    private static readonly PerRun<Dictionary<string, string>> Shipped = new(ReadShippedFile);

    /// <summary>The setting's value, or null when it is missing or empty.</summary>
    public static string? Get(string key)
    {
        if (!Overrides.Value.TryGetValue(key, out var value))
            value = Environment.GetEnvironmentVariable(VariableFor(key)) ?? Shipped.Value.GetValueOrDefault(key);
        return string.IsNullOrEmpty(value) ? null : value;
    }

    /// <exception cref="MissingSettingException">The setting has no value.</exception>
    public static string Require(string key) => Get(key) ?? throw new MissingSettingException(key);

    /// <summary>The comma-separated items of a setting; none when it has no value.</summary>
    public static string[] GetList(string key) =>
        Get(key)?.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>Gives a setting its value for this run, whatever the file and the environment say.</summary>
    public static void Override(string key, string? value) => Overrides.Value[key] = value;

    internal static string VariableFor(string key) => "SKYCOURT_" + key.ToUpperInvariant();

    private static Dictionary<string, string> ReadShippedFile()
    {
        var path = Folders.Shipped.Resolve(FileName);
        Dictionary<string, string> values = [];
        try
        {
            foreach (var (index, line) in File.ReadLines(path).Select(line => line.Trim()).Index())
            {
                if (line is "" or ['#', ..])
                    continue;

                // The line itself stays out of the log: it may hold a secret.
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
                    values[key] = value;
                else
                    Log.Warning($"Line {index + 1} of {path} is skipped: it is not \"key = value\".", "settings");
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"{path} cannot be read: {error.Message}", "settings");
        }

        return values;
    }
}
