namespace Skycourt;

/// <summary>What the program prints. A stream that cannot be written, as on a full disk, is passed over.</summary>
internal static class Terminal
{
    /// <summary>Prints a line of the log behind its tag; warnings and errors go to the error stream.</summary>
    public static void Print(LogEntry entry)
    {
        var (stream, label) = entry.Level switch
        {
            LogLevel.Error => (Console.Error, "error: "),
            LogLevel.Warning => (Console.Error, "warning: "),
            _ => (Console.Out, ""),
        };
        TryWrite(stream, $"[{entry.Tag}] {label}{entry.Message}{Environment.NewLine}");
    }

    /// <summary>Says in one line why the program cannot go on, and returns the code to exit with.</summary>
    public static ExitCode Refuse(ExitCode code, string reason)
    {
        TryWrite(Console.Error, $"{Launcher.Title}: {reason}{Environment.NewLine}");
        return code;
    }

    /// <summary>
    /// Prints the answer to a question such as --help, as it stands. An answer that cannot be written is a failure,
    /// since giving it was all there was to do.
    /// </summary>
    public static ExitCode Answer(string text) => TryWrite(Console.Out, text) ? ExitCode.Success : ExitCode.Failure;

    // The log is for whoever watches; the game does not stop because nobody can.
    private static bool TryWrite(TextWriter stream, string text)
    {
        try
        {
            stream.Write(text);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
