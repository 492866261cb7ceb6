using Engine.Storage;

namespace Korvid.Services.DevTools;

/// <summary>
/// The stable names of a media address. "https://host/a/b/c.png?v=2" has the image id "host/a/b/c", the asset key
/// "host/a/b", the asset id "c" and the asset name "b".
/// </summary>
internal sealed record MediaName(string ImageId)
{
    /// <summary>Whether the address has a folder, which the asset names need.</summary>
    public bool NamesAnAsset => ImageId.Contains('/');

    public string AssetKey => ImageId[..ImageId.LastIndexOf('/')];

    public string AssetId => ImageId.Split('/')[^1];

    public string AssetName => ImageId.Split('/')[^2];

    /// <summary>Null for an address without names, and for one whose names would leave the media folder.</summary>
    public static MediaName? GetSplittedURL(string? url)
    {
        if (url?.Split("://") is not [_, var afterScheme, ..])
            return null;

        var hostAndPath = afterScheme.Split('?')[0];
        var imageId = hostAndPath[..Math.Max(0, hostAndPath.LastIndexOf('.'))];

        // A port is no way out: it names no shipped file, and leads to a download.
        return Folder.StaysInside(imageId.Replace(':', '_')) ? new(imageId) : null;
    }

    /// <summary>Rewrites the long addresses of the media buckets to their short hosts.</summary>
    public static string NormaliseHost(string url)
    {
        url = Rewrite(url, "media_production_bucket", "media_production_host");
        return Rewrite(url, "media_stage_bucket", "media_stage_host");
    }

    private static string Rewrite(string url, string fromSetting, string toSetting) =>
        DeploymentSettings.Get(fromSetting) is { } bucket && DeploymentSettings.Get(toSetting) is { } host
            ? url.Replace(bucket, host, StringComparison.Ordinal)
            : url;
}
