using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Storage;
using Engine.Web;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;
using static Korvid.Services.DevTools.MediaName;

namespace Korvid.Services.DevTools;

// A bundle goes by its asset key, the folder of its address: the file names in that folder are its versions.
public static partial class Media
{
    public const string ASSET_VERSIONS_CACHE_KEY = "ASSET_VERSIONS_CACHE_KEY";

    private static readonly PerRun<Bundles> Run = new(() => new());

    /// <summary>
    /// Looks in memory, in the shipped media folder, in the shipped bundle folder and then on the web. An asset key is
    /// looked up once in a run, and a failure stands.
    /// </summary>
    public static Promise<AssetBundle> GetAssetBundle(string? url)
    {
        if (url is null)
            return Promise.Rejected<AssetBundle>(MissingUrl());

        url = NormaliseHost(url);
        if (GetSplittedURL(url) is not { NamesAnAsset: true } name)
            return Promise.Rejected<AssetBundle>(WrongUrl(url));

        var state = Run.Value;
        if (state.ASSET_BUNDLES.TryGetValue(name.AssetKey, out var loaded))
            return Promise.Resolved(loaded);
        if (state.ASSET_BUNDLE_PROMISES.TryGetValue(name.AssetKey, out var lookup))
            return lookup;

        return state.ASSET_BUNDLE_PROMISES[name.AssetKey] = StreamingAssets
            .GetAssetBundle($"{PATH_TO_CACHED_MEDIAS}/{name.AssetKey}/{name.AssetId}.assetbundle")
            .Recover(_ => StreamingAssets.GetAssetBundle($"AssetBundles/Android/{name.AssetName}.assetbundle"))
            .Recover(_ => DownloadAssetBundle(url, name))
            .Then(bundle => CacheAssetBundle(name.AssetKey, name.AssetId, bundle));
    }

    /// <summary>The names of an address as it stands, without the host rewrite. Throws when it has none.</summary>
    public static (string AssetKey, string AssetId) GetAssetBundleInfos(string? url) =>
        GetSplittedURL(url) is { NamesAnAsset: true } name ? (name.AssetKey, name.AssetId) : throw WrongUrl(url);

    /// <summary>Unloads a bundle and drops its downloads, so that the next lookup starts afresh.</summary>
    public static void RemoveAssetBundleVersionName(string assetKey)
    {
        var state = Run.Value;
        if (state.ASSET_BUNDLES.Remove(assetKey, out var bundle))
            bundle.Unload();
        if (state.ASSET_BUNDLE_PROMISES.GetValueOrDefault(assetKey) is { IsPending: false })
            state.ASSET_BUNDLE_PROMISES.Remove(assetKey);
        BundleCache.Forget(assetKey);
    }

    /// <summary>The version under which the download cache files an asset id.</summary>
    public static int VersionOf(string assetId) =>
        BinaryPrimitives.ReadInt32LittleEndian(MD5.HashData(Encoding.UTF8.GetBytes(assetId)));

    private static void CacheAssetBundle(string assetKey, string assetId, AssetBundle assetBundle)
    {
        var state = Run.Value;
        state.ASSET_BUNDLES[assetKey] = assetBundle;
        state.ASSET_BUNDLE_VERSIONS[assetKey] = assetId;
        DataCache.CacheJSONObject(ASSET_VERSIONS_CACHE_KEY, state.ASSET_BUNDLE_VERSIONS.ConvertToJSON());
    }

    private static Promise<AssetBundle> DownloadAssetBundle(string url, MediaName name) =>
        MainThreadExecutor.ExecuteRoutine<AssetBundle>(bundle => DownloadAssetBundleRoutine(url, name, bundle));

    private static IEnumerable<Wait> DownloadAssetBundleRoutine(
        string url, MediaName name, Promise<AssetBundle> bundle) =>
        BundleCache.Load(name.AssetKey, url, VersionOf(name.AssetId), bundle);

    private sealed class Bundles
    {
        public Dictionary<string, Promise<AssetBundle>> ASSET_BUNDLE_PROMISES { get; } = [];

        public Dictionary<string, AssetBundle> ASSET_BUNDLES { get; } = [];

        /// <summary>The asset id that each key was last obtained with, in this run or an earlier one.</summary>
        public Dictionary<string, string> ASSET_BUNDLE_VERSIONS { get; } =
            (DataCache.GetJSONObject(ASSET_VERSIONS_CACHE_KEY) ?? [])
            .ToDictionary(member => member.Key, member => member.Value.Value);
    }
}
