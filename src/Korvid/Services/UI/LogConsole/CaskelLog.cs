using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Korvid.Services.UI.LogConsole;

/// <summary>
/// The service layer's log. A line is its text followed by each extra value after a blank. Warnings and errors always
/// show; a plain message only when the settings enable its source. A leading text with more after it is a free tag.
/// </summary>
public static class CaskelLog
{
    private static readonly PerRun<State> Run = new(() => new());

    [AllowNull]
    public static ConsoleTagEnablerObject consoleTagEnablerObject
    {
        get
        {
            CreateTagScriptableObject();
            return Run.Value._consoleTagEnablerObject!;
        }
        set => Run.Value._consoleTagEnablerObject = value;
    }

    public static void Log(object? text, params object?[] objs) => Log(LogSource.Caskel, text, objs);

    public static void Log(LogSource tag, object? text, params object?[] objs) =>
        SubLog(null, tag, LogType.Log, text, objs);

    public static void Log(string tag, object? text, params object?[] objs) =>
        SubLog(tag, LogSource.Caskel, LogType.Log, text, objs);

    public static void LogWarning(object? text, params object?[] objs) => LogWarning(LogSource.Caskel, text, objs);

    public static void LogWarning(LogSource tag, object? text, params object?[] objs) =>
        SubLog(null, tag, LogType.Warning, text, objs);

    public static void LogWarning(string tag, object? text, params object?[] objs) =>
        SubLog(tag, LogSource.Caskel, LogType.Warning, text, objs);

    public static void LogError(object? text, params object?[] objs) => LogError(LogSource.Caskel, text, objs);

    public static void LogError(LogSource tag, object? text, params object?[] objs) =>
        SubLog(null, tag, LogType.Error, text, objs);

    public static void LogError(string tag, object? text, params object?[] objs) =>
        SubLog(tag, LogSource.Caskel, LogType.Error, text, objs);

    public static void LogError(Exception? e) => LogError(LogSource.Caskel, e?.Message);

    public static void SubLog(string? customTag, LogSource sourceTag, LogType type, object? text, object?[]? objs)
    {
        var isCustomTag = !string.IsNullOrEmpty(customTag);
        if (type == LogType.Log && !CheckIfTagIsEnabled(sourceTag, isCustomTag))
            return;

        var level = type switch
        {
            LogType.Error => LogLevel.Error,
            LogType.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        var tag = isCustomTag ? customTag! : sourceTag.ToString().ToLowerInvariant();

        // A lone null among the extra values arrives as no array at all.
        var line = string.Join(' ', (objs ?? [null]).Prepend(text).Select(TextOf));
        Runtime.Current.Log.Write(new LogEntry(level, tag, line));
    }

    public static bool CheckIfTagIsEnabled(LogSource tag, bool isCustomTag) =>
        isCustomTag ? consoleTagEnablerObject.AreCustomTagsEnabled() : consoleTagEnablerObject.IsTagEnabled(tag);

    /// <summary>Loads the settings unless some are in use; without an asset, fresh ones serve.</summary>
    public static void CreateTagScriptableObject() => Run.Value._consoleTagEnablerObject ??=
        SettingsAssets.Load<ConsoleTagEnablerObject>(ConsoleTagEnablerObject.PATH) ?? new();

    private static string? TextOf(object? value) => Convert.ToString(value ?? "null", CultureInfo.InvariantCulture);

    private sealed class State
    {
        public ConsoleTagEnablerObject? _consoleTagEnablerObject;
    }
}
