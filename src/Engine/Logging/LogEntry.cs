namespace Engine;

/// <summary>One line of the log, with the exception that it reports, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Tag, string Message, Exception? Exception = null);

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
