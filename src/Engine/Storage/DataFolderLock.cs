namespace Engine.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder, where the two would overwrite each other's saves. The system
/// lets go of the lock when its process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Takes the folder, creating it if need be. Null when another copy has it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Nothing can be saved there, so there is nothing to guard, and the game should still start.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
