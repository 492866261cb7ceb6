namespace Engine;

/// <summary>Writes tagged lines to the log of the current run. Any thread may call it.</summary>
public static class Log
{
    public const string DefaultTag = "game";

    public static void Info(string message, string tag = DefaultTag) => Write(new(LogLevel.Info, tag, message));

    public static void Warning(string message, string tag = DefaultTag) => Write(new(LogLevel.Warning, tag, message));

    public static void Error(string message, string tag = DefaultTag) => Write(new(LogLevel.Error, tag, message));

    /// <summary>Reports an exception that the caller has dealt with.</summary>
    public static void Exception(Exception? exception, string tag = DefaultTag) =>
        Write(new(LogLevel.Error, tag, exception?.Message ?? "Failed without a reason.", exception));

    private static void Write(LogEntry entry) => Runtime.Current.Log.Write(entry);
}
