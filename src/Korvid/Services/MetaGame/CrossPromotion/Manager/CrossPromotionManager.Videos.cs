using Caskel.Tools.Extensions;
using Engine.Storage;
using Engine.Video;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;

namespace Korvid.Services.MetaGame.CrossPromotion;

public sealed partial class CrossPromotionManager
{
    /// <summary>
    /// Where the app's current creative is kept; null when it has none, or none that can name a file.
    /// </summary>
    public string? GetCrossPromoLocalPath(CrossPromotionModel model) => WithCurrentCreative(model)?.LocalPath;

    /// <summary>Fetches the app's current creative unless its file is there. Resolves with null.</summary>
    public Promise<JSONNode?> DownloadCrossPromoLocally(CrossPromotionModel model) =>
        Download(WithCurrentCreative(model));

    /// <summary>Draws one of the downloaded videos of the model's format, makes it current and gives its app.</summary>
    public Promise<CrossPromotionModel?> SearchLocalCreative(CrossPromotionModel model)
    {
        var names = Directory.Exists(Promotion.Videos.Path)
            ? Directory.EnumerateFiles(Promotion.Videos.Path, $"*{model.AdsFormat}*{Promotion.VideoExtension}")
                .Select(path => Path.GetFileNameWithoutExtension(path)).Order(StringComparer.Ordinal).ToList()
            : [];
        if (names.Count == 0 || names[Dice.Range(0, names.Count)].Split('$') is not [var slug, _, var creativeId, ..])
            return Promise.Resolved<CrossPromotionModel?>(null);

        return CrossPromotionController.GetCrossPromos(model.AdsFormatEnum).Select(apps =>
            apps.FindLast(app => app.Slug == slug) is { } owner ? MakeCurrent(new(owner, creativeId)).App : null);
    }

    /// <summary>Prepares a paused player for the app's current creative, from its file or from its address.</summary>
    public void CreateVideoPlayer(CrossPromotionModel model, bool useLocalVideo)
    {
        if (WithCurrentCreative(model) is { } promotion)
            CreateVideoPlayer(promotion, useLocalVideo);
    }

    private static Promise<JSONNode?> Download(Promotion? promotion) => promotion?.LocalPath is { } path
        ? MainThreadExecutor.ExecuteRoutine<JSONNode?>(done => DownloadRoutine(promotion.Url, path, done))
        : Promise.Rejected<JSONNode?>(new ArgumentException($"\"{promotion?.Id}\" cannot name a video file."));

    private static IEnumerable<Wait> DownloadRoutine(string? url, string path, Promise<JSONNode?> done)
    {
        if (!File.Exists(path))
        {
            using var transfer = WebTransfer.Download(url, path);
            yield return transfer.Send();
            if (transfer.Error is not null)
            {
                done.Reject(new IOException(transfer.Error));
                yield break;
            }

            CaskelLog.Log(LogSource.CrossPromotion, $"Download saved to: {path.Replace('/', '\\')}\r\n");
        }

        done.Resolve(null);
    }

    private static bool IsShipped(string? url) => ShippedAddress.TryResolve(url, out _);

    /// <summary>The player would take a bare path too, which a catalogue must not be able to give it.</summary>
    private static bool CanStream(string? url) =>
        IsShipped(url) || (WebAddress.TryParse(url, out _) && Network.Reachability != Reachability.NotReachable);

    private void FetchVideo(Promotion promotion)
    {
        if (IsShipped(promotion.Url))
        {
            CreateVideoPlayer(promotion, useLocalVideo: false);
            return;
        }

        Download(promotion)
            .Then(_ => CreateVideoPlayer(promotion, useLocalVideo: true))
            .WithoutValue()
            .Recover(error =>
            {
                CaskelLog.LogError(LogSource.CrossPromotion, $"{promotion.Id} was not downloaded: {error?.Message}");
                return SearchLocalCreative(promotion.App).Then(other => FallBack(promotion, other)).WithoutValue();
            })
            .Done();
    }

    private void FallBack(Promotion wanted, CrossPromotionModel? downloaded)
    {
        if (downloaded is null)
            CreateVideoPlayer(wanted, useLocalVideo: false);
        else if (WithCurrentCreative(downloaded) is { } other && !CrossPromoUIInstances.ContainsKey(other.Id))
            CreateVideoPlayer(other, useLocalVideo: true);
    }

    private void CreateVideoPlayer(Promotion promotion, bool useLocalVideo)
    {
        var source = useLocalVideo ? promotion.LocalPath : promotion.Url;
        if (IsDestroyed || source is null || !(useLocalVideo ? File.Exists(source) : CanStream(source)))
            return;

        var config = promotion.App.FormatConfig ?? new();
        var player = SceneObject.Add(
            new VideoPlayer { Source = source, Loops = config.DoesLoop, IsMuted = config.DisableSound });
        player.Prepare();
        this.Wait(() => player.IsPrepared || player.Error is not null, () =>
        {
            // A player holds a decoder, so one that is of no use must not stay.
            if (!player.IsPrepared || !Register(promotion, player))
                player.Remove();
        });
    }

    private bool Register(Promotion promotion, VideoPlayer player)
    {
        var presenter = new CrossPromotionUIVideoManager(promotion.App, player, texture);
        if (!CrossPromoUIInstances.TryAdd(promotion.Id, presenter))
        {
            CaskelLog.LogWarning(LogSource.CrossPromotion, $"{promotion.Id} has a video player already.");
            return false;
        }

        CrossPromoIdsPerFormats.TryAdd(promotion.App.AdsFormat!, []);
        CrossPromoIdsPerFormats[promotion.App.AdsFormat!].Add(promotion.Id);
        return true;
    }
}
