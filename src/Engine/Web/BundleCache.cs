using System.Security.Cryptography;
using System.Text;
using Engine.Storage;

namespace Engine.Web;

/// <summary>
/// Keeps downloaded asset bundles in the player's folder, so that each address and version is fetched once. Bundles
/// are filed under a name, and a new download takes the place of the older ones of that name.
/// </summary>
public static class BundleCache
{
    /// <summary>A routine that settles <paramref name="result"/> with the bundle, downloading it if need be.</summary>
    public static IEnumerable<Wait> Load(string name, string url, int version, Promise<AssetBundle> result)
    {
        var shelf = ShelfOf(name);
        var path = shelf.Resolve($"{Digest(url)}-{version:x8}.assetbundle");
        if (TryOpen(path, out _) is { } cached)
        {
            result.Resolve(cached);
            yield break;
        }

        using var transfer = WebTransfer.Download(url, path);
        yield return transfer.Send();

        var error = transfer.Error;
        if (error is null && TryOpen(path, out error) is { } downloaded)
        {
            Discard(shelf, file => Path.GetFileName(file) != Path.GetFileName(path));
            result.Resolve(downloaded);
        }
        else
        {
            result.Reject(new IOException(error));
        }
    }

    /// <summary>Drops every version filed under the name.</summary>
    public static void Forget(string name) => Discard(ShelfOf(name), _ => true);

    private static Folder ShelfOf(string name) => Folders.User.Subfolder($"bundles/{Digest(name)}");

    private static string Digest(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 12);

    private static AssetBundle? TryOpen(string path, out string? error)
    {
        error = null;
        try
        {
            return File.Exists(path) ? AssetBundle.FromBytes(File.ReadAllBytes(path)) : null;
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            error = failure.Message;
            return null;
        }
    }

    private static void Discard(Folder shelf, Func<string, bool> isUnwanted)
    {
        if (!Directory.Exists(shelf.Path))
            return;

        try
        {
            foreach (var file in Directory.GetFiles(shelf.Path, "*.assetbundle").Where(isUnwanted))
                File.Delete(file);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"A cached bundle cannot be removed: {error.Message}", "web");
        }
    }
}
