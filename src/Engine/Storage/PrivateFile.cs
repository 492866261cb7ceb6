namespace Engine.Storage;

/// <summary>
/// Writes a file that only its owner can read, and that appears whole or not at all: the bytes go to a temporary
/// file, which <see cref="Commit"/> flushes and renames. Disposing without that leaves nothing behind.
/// </summary>
public sealed class PrivateFile : IDisposable
{
    /// <summary>Ends the name of the temporary file of a lone writer.</summary>
    public const string DraftSuffix = ".tmp";

    private const int MostAttempts = 5;

    private readonly string path;
    private readonly string draftSuffix;
    private readonly FileStream draft;

    /// <param name="draftSuffix">
    /// Ends the temporary file's name. A lone writer keeps it fixed, and so clears up after a run that was killed.
    /// </param>
    public PrivateFile(string path, string draftSuffix = DraftSuffix)
    {
        this.path = Path.GetFullPath(path);
        this.draftSuffix = draftSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(this.path)!);

        // Unbuffered, so that a full disk fails the write and not the clean-up.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        File.Delete(this.path + draftSuffix);
        draft = new FileStream(this.path + draftSuffix, options);
    }

    public Stream Stream => draft;

    /// <inheritdoc cref="Commit"/>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        using var file = new PrivateFile(path);
        file.Stream.Write(bytes);
        file.Commit(keepOldAs);
    }

    /// <summary>Puts the new contents in place, in one step.</summary>
    /// <param name="keepOldAs">Where the file that is replaced goes; it is dropped when this is null.</param>
    public void Commit(string? keepOldAs = null)
    {
        draft.Flush(flushToDisk: true);
        draft.Dispose();

        if (keepOldAs is null || !File.Exists(path))
        {
            Move(draft.Name, path);
        }
        else if (OperatingSystem.IsWindows())
        {
            // Replacing takes two renames there, and a run that was killed between them would leave no file at all.
            // The copy is a draft too, so that one killed while copying still has the old file that it kept before.
            var keptDraft = keepOldAs + draftSuffix;
            File.Copy(path, keptDraft, overwrite: true);
            Move(keptDraft, keepOldAs);
            Move(draft.Name, path);
        }
        else
        {
            File.Replace(draft.Name, path, keepOldAs);
        }
    }

    public void Dispose()
    {
        draft.Dispose();
        File.Delete(draft.Name);
    }

    // Windows refuses while anybody has either file open, as a virus scanner does for a moment after each write.
    private static void Move(string from, string to)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(from, to, overwrite: true);
                return;
            }
            catch (Exception error) when (OperatingSystem.IsWindows() && error.IsFileError() && attempt < MostAttempts)
            {
                Thread.Sleep(10 * attempt);
            }
        }
    }
}
