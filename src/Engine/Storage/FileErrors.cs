namespace Engine.Storage;

/// <summary>Tells the faults of a disk from those of the program.</summary>
public static class FileErrors
{
    /// <summary>Whether a file was missing, locked or forbidden, or its disk full or read-only.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
