using Engine.Rendering;
using Engine.Storage;

namespace Skycourt;

/// <summary>
/// The file that the last frame of a run goes to. It is opened before the first frame, so that a path that cannot be
/// written is refused at once and not after the whole run. Until the picture is written, a file that was there keeps
/// what it held, and one that was not is taken away again.
/// </summary>
internal sealed class ScreenshotFile : IDisposable
{
    private readonly string path;
    private readonly FileStream? file;
    private readonly bool isNew;
    private bool isWritten;

    private ScreenshotFile(string path)
    {
        this.path = path;
        Problem = NamedProblem(path);
        if (Problem is not null)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? path);
            isNew = !File.Exists(path);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Problem = Complaint(error.Message);
        }
    }

    /// <summary>Why the file cannot be written, in a line for whoever started the run; null when it can.</summary>
    public string? Problem { get; }

    /// <summary>Opens the file for writing, and makes its folders.</summary>
    /// <param name="path">A full path.</param>
    public static ScreenshotFile Open(string path) => new(path);

    /// <summary>Writes the picture as PNG, over what the file held; returns why that failed, or null.</summary>
    public string? TryWrite(Texture picture)
    {
        if (file is null)
            return Problem;

        try
        {
            file.SetLength(0);
            file.Write(picture.EncodePng()!);
            file.Flush();
            isWritten = true;
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return Complaint(error.Message);
        }
    }

    public void Dispose()
    {
        if (file is null)
            return;

        file.Dispose();
        if (isNew && !isWritten)
            File.Delete(path);
    }

    private static string Complaint(string reason) => $"Cannot write the screenshot: {reason}";

    /// <summary>
    /// The two mistakes that the system words least clearly: a folder where the file should be, and a file where one of
    /// its folders should be.
    /// </summary>
    private static string? NamedProblem(string path)
    {
        if (Directory.Exists(path))
            return Complaint($"{path} is a folder.");

        for (var folder = Path.GetDirectoryName(path); folder is not null; folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder))
                return null;
            if (File.Exists(folder))
                return Complaint($"{folder} is a file, not a folder.");
        }

        return null;
    }
}
