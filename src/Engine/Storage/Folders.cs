namespace Engine.Storage;

/// <summary>The two places where a run finds its files.</summary>
public static class Folders
{
    /// <summary>The player's own folder, which holds the save and the downloads and outlives the run.</summary>
    public static Folder User => new(Runtime.Current.Options.DataFolder);

    /// <summary>The data that came with the program. A run only reads it.</summary>
    public static Folder Shipped => new(Runtime.Current.Options.ShippedFolder);
}
