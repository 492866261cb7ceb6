using Engine.Rendering;
using Engine.Storage;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Tools.Engine;
using static Korvid.Services.DevTools.MediaName;

namespace Korvid.Services.DevTools;

/// <summary>
/// Turns the back end's media addresses into sprites, JSON objects and asset bundles. A copy shipped under "medias/"
/// always comes first, and images are never downloaded.
/// </summary>
public static partial class Media
{
    public const string PATH_TO_CACHED_MEDIAS = "medias";

    /// <summary>Decodes the shipped record anew on every call; callers keep the sprite.</summary>
    /// <param name="noStreamingAssetsCache">Has no effect, since no image is ever downloaded or stored.</param>
    public static Promise<Sprite> GetSprite(string? url, bool noStreamingAssetsCache = false)
    {
        if (url is null)
            return Promise.Rejected<Sprite>(MissingUrl());

        url = NormaliseHost(url);
        if (GetSplittedURL(url) is not { } name)
            return Promise.Rejected<Sprite>(WrongUrl(url));

        return LoadLocalSprite(name.ImageId)!.Select(record =>
            record?.GetSprite() ?? throw new Exception("Not allowed to download distant image: " + url));
    }

    /// <summary>The shipped record of an image id. It never rejects: without a readable record it gives null.</summary>
    public static Promise<CachedImage?>? LoadLocalSprite(string? spriteId) => spriteId is null
        ? null
        : StreamingAssets.GetObject(GetSpritePath(spriteId))
            .Select(json => json is null ? null : new CachedImage(json))
            .Otherwise(_ => null);

    public static void RemoveImage(string? url)
    {
        if (GetSplittedURL(url) is { } name)
            StreamingAssets.RemoveFile(GetSpritePath(name.ImageId));
    }

    public static Promise<Sprite> DownloadProfilePicture(string? url) => GetSprite(url);

    public static Promise<Sprite> DownloadProfilePictureFacebook(string facebookId) =>
        GetSprite($"{DeploymentSettings.Get("social_graph_url")}{facebookId}/picture?type=large");

    /// <summary>The shipped copy (null when it holds no object), or else a download.</summary>
    public static Promise<JSONObject?> GetJSONFile(string? url)
    {
        if (GetSplittedURL(url) is not { NamesAnAsset: true } name)
            return Promise.Rejected<JSONObject?>(WrongUrl(url));

        var path = $"{PATH_TO_CACHED_MEDIAS}/{name.AssetKey}/{name.AssetId}.json";
        return StreamingAssets.GetObject(path).Recover(_ =>
            DownloadJSONFileFromInternet(url!).Then(json => StreamingAssets.SaveObject(path, json!)));
    }

    private static string GetSpritePath(string spriteId) => $"{PATH_TO_CACHED_MEDIAS}/{spriteId}.json";

    private static Exception MissingUrl() => new("Missing url");

    private static Exception WrongUrl(string? url) => new("Wrong url : " + url);

    private static Promise<JSONObject?> DownloadJSONFileFromInternet(string url) =>
        MainThreadExecutor.ExecuteRoutine<JSONObject?>(json => DownloadJSONFileRoutine(url, json));

    private static IEnumerable<Wait> DownloadJSONFileRoutine(string url, Promise<JSONObject?> json)
    {
        using var transfer = WebTransfer.Get(url);
        yield return transfer.Send();
        json.SettleWith(() => transfer.Error is null
            ? JSON.Parse(transfer.Text) as JSONObject ?? throw new Exception("Fail decode text to JSONObject format.")
            : throw new Exception(transfer.Error));
    }
}
