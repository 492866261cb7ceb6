using Engine.Storage;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.UI.LogConsole;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Tools.Engine;

/// <summary>
/// Reads the files that ship with the game. Every read settles in a later frame. Like an installed package, the folder
/// cannot be changed by a run, so the operations that would change it do nothing.
/// </summary>
public static class StreamingAssets
{
    private static readonly PerRun<List<string>> Unusable = new(() => []);

    /// <summary>The shipped files that this run has found missing or damaged, in the order found.</summary>
    public static IReadOnlyList<string> UnusableFiles => Unusable.Value;

    public static Promise<string> GetFile(string pathInStreamingAsset, ENVIRONMENT? environment = null) =>
        MainThreadExecutor.ExecuteRoutine<string>(text => LoadFileRoutine(pathInStreamingAsset, environment, text));

    public static Promise<byte[]> GetFileBytes(string pathInStreamingAsset, ENVIRONMENT? environment = null) =>
        MainThreadExecutor.ExecuteRoutine<byte[]>(
            bytes => LoadFileBytesRoutine(pathInStreamingAsset, environment, bytes));

    public static Promise<AssetBundle> GetAssetBundle(string pathInStreamingAsset) =>
        MainThreadExecutor.ExecuteRoutine<AssetBundle>(bundle => LoadAssetBundleRoutine(pathInStreamingAsset, bundle));

    /// <summary>Resolves with null when the file holds no whole array, which is told of as damage.</summary>
    public static Promise<JSONArray?> GetArray(string path, ENVIRONMENT? environment = null) =>
        GetFile(path, environment).Select(text =>
        {
            // The parser hands back the innermost container that a cut left open, so a cut list shows in its end.
            if (ParseFile(path, text) is JSONArray array && text.AsSpan().TrimEnd() is [.., ']'])
                return array;

            TellUnusable(path, $"The shipped file {path} is damaged. It holds no whole list.");
            return null;
        });

    /// <summary>A single object is shipped as the first element of an array. Null when there is none.</summary>
    public static Promise<JSONObject?> GetObject(string path, ENVIRONMENT? environment = null) =>
        GetArray(path, environment).Select(array => array?[0] as JSONObject);

    /// <summary>
    /// Names a shipped file that a reader cannot do without, in a warning, once in a run, and keeps it among
    /// <see cref="UnusableFiles"/> so that a screen can name it too.
    /// </summary>
    /// <param name="reason">What the reader met, which names the file; null for a plain word of damage.</param>
    public static void TellUnusable(string path, string? reason)
    {
        if (Unusable.Value.Contains(path))
            return;

        Unusable.Value.Add(path);
        CaskelLog.LogWarning(reason ?? $"The shipped file {path} is damaged.");
    }

    /// <summary>The name under which an environment's copy of a file is shipped.</summary>
    public static string GetStreamingAssetPath(string path, ENVIRONMENT? environment = null) =>
        NeedProdKey(path) ? path : WithEnvironmentPrefix(path, environment);

    /// <summary>Whether all environments share the file.</summary>
    public static bool NeedProdKey(string path, ENVIRONMENT? environment = null) =>
        path is "workspace_settings.json" or "symbols.json" || path.Contains('/');

    public static void SaveArray(string path, JSONArray array, ENVIRONMENT? environment = null) =>
        WriteFile(path, array.ToString(), environment);

    public static void SaveObject(string path, JSONObject json, ENVIRONMENT? environment = null) =>
        SaveArray(path, [json], environment);

    public static void WriteFile(string path, string text, ENVIRONMENT? environment = null)
    {
    }

    public static void WriteFile(string path, byte[] bytes, ENVIRONMENT? environment = null)
    {
    }

    public static void RemoveFile(string path, ENVIRONMENT? environment = null)
    {
    }

    /// <summary>The path at which a file could be written: there is none while the game runs.</summary>
    public static string? _getFilePath(string path, ENVIRONMENT? environment = null) => null;

    private static IEnumerable<Wait> LoadFileRoutine(string path, ENVIRONMENT? environment, Promise<string> text) =>
        Load(GetStreamingAssetPath(path, environment), Utf8Text.Decode, text);

    private static IEnumerable<Wait> LoadFileBytesRoutine(
        string path, ENVIRONMENT? environment, Promise<byte[]> file) =>
        Load(GetStreamingAssetPath(path, environment), bytes => bytes, file);

    private static IEnumerable<Wait> LoadAssetBundleRoutine(string path, Promise<AssetBundle> bundle) =>
        Load(path, AssetBundle.FromBytes, bundle);

    private static IEnumerable<Wait> Load<T>(string name, Func<byte[], T> decode, Promise<T> result)
    {
        var folder = Folders.Shipped;
        var isInside = folder.TryResolve(name, out var fullPath);

        if (isInside && fullPath!.Contains("://", StringComparison.Ordinal))
        {
            // The program's own files, among them asset bundles, which may be as large as any download.
            using var transfer = WebTransfer.Get(fullPath);
            transfer.MaxBytes = WebTransfer.MostDownloadBytes;
            yield return transfer.Send();
            if (!transfer.IsTransportError)
            {
                result.SettleWith(() => decode(transfer.Bytes));
                yield break;
            }
        }

        if (File.Exists(fullPath))
            result.SettleWith(() => decode(File.ReadAllBytes(fullPath)));
        else
            result.Reject(new Exception($"Cannot find {folder.Path}/{name}."));
    }

    private static JSONNode ParseFile(string path, string text)
    {
        try
        {
            return JSON.Parse(text) ?? throw new FormatException("It holds no JSON document.");
        }
        catch (FormatException error)
        {
            throw new FormatException($"The shipped file {path} is damaged. {error.Message}", error);
        }
    }
}
