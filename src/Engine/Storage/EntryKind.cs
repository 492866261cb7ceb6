namespace Engine.Storage;

/// <summary>What stands under a name on disk, seen through any links.</summary>
public enum EntryKind
{
    Missing,

    /// <summary>An ordinary file, which can be read to its end without waiting on anybody.</summary>
    File,

    Folder,

    /// <summary>A pipe, a device or a socket, which may block a reader for ever or never end.</summary>
    Other,
}
