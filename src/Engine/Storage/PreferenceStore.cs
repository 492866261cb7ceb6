namespace Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept across runs. The disk only ever holds the state at the end of some frame, so what
/// one frame changes is saved whole or not at all. Any thread may read and write.
/// </summary>
public static class PreferenceStore
{
    private static Preferences Current => Runtime.Current.Preferences;

    /// <summary>
    /// Whether the disk refused the last changes, so that progress is not being kept. They are tried again with the
    /// next change, and when the run ends.
    /// </summary>
    public static bool IsRefusedByDisk => Current.IsRefusedByDisk;

    public static bool HasKey(string key) => Current.Find(key) is not null;

    /// <summary>The stored number, or the fallback when the key is missing or holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => Current.Find(key) is int value ? value : fallback;

    /// <summary>The stored text, or the fallback when the key is missing or holds a number.</summary>
    public static string GetString(string key, string fallback = "") => Current.Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Current.Set(key, value);

    public static void SetString(string key, string value) => Current.Set(key, value);

    public static void Delete(string key) => Current.Delete(key);

    /// <summary>
    /// Sends the changes to disk when this frame ends. Without it they follow a moment later, or when the run ends.
    /// </summary>
    public static void Save() => Current.SaveSoon();
}
