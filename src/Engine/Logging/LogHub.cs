namespace Engine;

/// <summary>Hands one run's log to whoever listens, and counts the exceptions that nobody caught.</summary>
public sealed class LogHub
{
    private int escapedExceptions;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<LogEntry>? Written;

    /// <summary>How many exceptions got out of a callback or a routine.</summary>
    public int EscapedExceptions => escapedExceptions;

    public void Write(LogEntry entry) => Written?.Invoke(entry);

    /// <summary>Reports an exception that got out of a callback or a routine.</summary>
    public void Escaped(Exception exception)
    {
        Interlocked.Increment(ref escapedExceptions);
        Write(new(LogLevel.Error, "engine", exception.ToString(), exception));
    }

    /// <summary>Makes a call so that an exception ends that call only. A static lambda makes no garbage.</summary>
    public void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Escaped(exception);
        }
    }
}
