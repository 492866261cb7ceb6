using System.Runtime.InteropServices;

namespace Engine.Storage;

/// <summary>
/// Reads the files that the program keeps in the data folder, where anybody may have put a folder, a pipe, a link to
/// an endless device or a file of any length in their place.
/// </summary>
public static partial class DiskEntry
{
    private const int CurrentFolder = -100;
    private const uint WantsType = 0x1;
    private const int ModeOffset = 28;
    private const int StatusLength = 256;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const int FolderType = 0x4000;

    public static EntryKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the program finds no pipes in its own folder that a player did not make there on purpose.
            return Directory.Exists(path) ? EntryKind.Folder
                : File.Exists(path) ? EntryKind.File
                : EntryKind.Missing;
        }

        Span<byte> status = stackalloc byte[StatusLength];
        if (StatusOf(CurrentFolder, path, 0, WantsType, ref MemoryMarshal.GetReference(status)) != 0)
            return EntryKind.Missing;

        return (BitConverter.ToUInt16(status[ModeOffset..]) & TypeBits) switch
        {
            RegularType => EntryKind.File,
            FolderType => EntryKind.Folder,
            _ => EntryKind.Other,
        };
    }

    /// <summary>The whole of an ordinary file of at most so many bytes. Null when nothing has the name.</summary>
    /// <exception cref="IOException">Something else has the name, or the file is longer, or cannot be read.</exception>
    public static byte[]? ReadAll(string path, int mostBytes)
    {
        switch (KindOf(path))
        {
            case EntryKind.Missing:
                return null;
            case EntryKind.Folder or EntryKind.Other:
                throw new IOException($"{path} is not a file.");
        }

        using var file = new FileStream(
            path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        if (file.Length > mostBytes)
            throw new IOException($"{path} is longer than {mostBytes} bytes.");

        // The length can grow while it is read, so the limit holds for what is read and not only for what was told.
        var bytes = new byte[file.Length + 1];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read == bytes.Length)
            throw new IOException($"{path} grew while it was read.");
        return bytes[..read];
    }

    // Its layout is the same on every processor, unlike that of the older call.
    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, ref byte status);
}
