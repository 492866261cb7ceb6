using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder, where the two would overwrite each other's saves. The system
/// lets go of the lock when its process ends, however it ends.
/// </summary>
/// <remarks>
/// A file in the folder alone is not enough: whoever deletes it, or puts a folder or an unreadable file in its place,
/// would let the next copy in. So the folder itself is held, which nothing in it can undo: on Windows through a mutex
/// named after the folder, elsewhere by a lock on the folder. The file is locked as well, as copies that hold only
/// the file may still be about.
/// </remarks>
public sealed partial class DataFolderLock : IDisposable
{
    private const string FileName = "running.lock";
    private const int ReadOnly = 0;
    private const int Exclusive = 2;
    private const int WithoutWaiting = 4;

    private readonly IDisposable? folderHold;
    private readonly FileStream? file;
    private readonly int holdingThread = Environment.CurrentManagedThreadId;

    private DataFolderLock(IDisposable? folderHold, FileStream? file)
    {
        this.folderHold = folderHold;
        this.file = file;
    }

    private static int CloseOnStart => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    private static int WouldWait => OperatingSystem.IsMacOS() ? 35 : 11;

    /// <summary>Takes the folder, creating it if need be. Null when another copy has it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Nothing can be saved there, so there is nothing to guard, and the game should still start.
            return new(null, null);
        }

        if (!TryHold(folder, out var folderHold))
            return null;
        if (!TryLockFile(Path.Combine(folder, FileName), out var file))
        {
            folderHold?.Dispose();
            return null;
        }

        return new(folderHold, file);
    }

    public void Dispose()
    {
        file?.Dispose();
        if (folderHold is Mutex mutex && holdingThread == Environment.CurrentManagedThreadId)
            mutex.ReleaseMutex();
        folderHold?.Dispose();
    }

    /// <param name="hold">Null where the folder cannot be held, and the file is the only guard.</param>
    private static bool TryHold(string folder, out IDisposable? hold)
    {
        hold = null;
        if (OperatingSystem.IsWindows())
            return TryHoldByName(folder, out hold);

        var handle = new SafeFileHandle(OpenFolder(folder, ReadOnly | CloseOnStart), ownsHandle: true);
        if (handle.IsInvalid)
            return true;
        if (LockFolder(handle, Exclusive | WithoutWaiting) == 0)
        {
            hold = handle;
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error != WouldWait;
    }

    private static bool TryHoldByName(string folder, out IDisposable? hold)
    {
        // Windows does not tell the case of names apart, so neither does the name of the mutex.
        var key = Encoding.UTF8.GetBytes(Path.GetFullPath(folder).TrimEnd('\\', '/').ToUpperInvariant());
        hold = null;
        Mutex mutex;
        try
        {
            mutex = new Mutex(initiallyOwned: false, $"Skycourt-{Convert.ToHexString(SHA256.HashData(key))}");
        }
        catch (UnauthorizedAccessException)
        {
            // Another player's copy has it.
            return false;
        }

        try
        {
            if (!mutex.WaitOne(0))
            {
                mutex.Dispose();
                return false;
            }
        }
        catch (AbandonedMutexException)
        {
            // Its holder ended without letting go, and the mutex is now this one's.
        }

        hold = mutex;
        return true;
    }

    private static bool TryLockFile(string path, out FileStream? file)
    {
        file = null;

        // A pipe in its place would hold the start up for as long as nobody writes to it.
        if (DiskEntry.KindOf(path) is EntryKind.Folder or EntryKind.Other)
            return true;
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (IOException) when (DiskEntry.KindOf(path) is EntryKind.File)
        {
            return false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The hold on the folder guards it alone.
            return true;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFolder(SafeFileHandle folder, int operation);
}
