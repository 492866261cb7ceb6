using System.Text;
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

    private Promise<JSONNode?> Download(Promotion? promotion) => promotion?.LocalPath is { } path
        ? MainThreadExecutor.ExecuteRoutine<JSONNode?>(done => DownloadRoutine(promotion.Url, path, done))
        : Promise.Rejected<JSONNode?>(new ArgumentException($"\"{promotion?.Id}\" cannot name a video file."));

    private IEnumerable<Wait> DownloadRoutine(string? url, string path, Promise<JSONNode?> done)
    {
        if (!File.Exists(path))
        {
            using var transfer = WebTransfer.Download(url, path);
            transfer.TimeoutSeconds = downloadTimeoutSeconds;
            transfer.MaxBytes = mostVideoBytes;
            yield return transfer.Send();
            var error = transfer.Error ?? (IsVideo(path) ? null : RemoveNonVideo(path));
            if (error is not null)
            {
                if (transfer.IsRefused || transfer.Error is null)
                    RefusedAddresses.Add(url!);
                done.Reject(new IOException($"{error} ({url})"));
                yield break;
            }

            CaskelLog.Log(LogSource.CrossPromotion, $"Download saved to: {path.Replace('/', '\\')}\r\n");
        }

        done.Resolve(null);
    }

    /// <summary>Whether the file begins as an MP4 does, with one of the boxes that may come first.</summary>
    private static bool IsVideo(string path)
    {
        Span<byte> head = stackalloc byte[8];
        try
        {
            using var file = File.OpenRead(path);
            return file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length
                && Encoding.ASCII.GetString(head[4..]) is "ftyp" or "styp" or "moov" or "mdat" or "free" or "skip"
                    or "wide" or "pdin";
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    /// <summary>An error page or an empty answer would otherwise stand in for the video on every later run.</summary>
    private static string RemoveNonVideo(string path)
    {
        Forget(path);
        return "The answer is not a video, and is not kept";
    }

    private static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            CaskelLog.LogWarning(LogSource.CrossPromotion, $"{path} cannot be removed: {error.Message}");
        }
    }

    /// <summary>Drafts that a killed run left. No download is under way before the first manager starts.</summary>
    private static void RemoveDrafts()
    {
        if (Directory.Exists(Promotion.Videos.Path))
        {
            foreach (var draft in Directory.EnumerateFiles(Promotion.Videos.Path, "*" + WebTransfer.DraftExtension))
                Forget(draft);
        }
    }

    private static bool IsShipped(string? url) => ShippedAddress.TryResolve(url, out _);

    /// <summary>The player would take a bare path too, which a catalogue must not be able to give it.</summary>
    /// <remarks>An address that a download refused would reach the player all the same through the stream.</remarks>
    private static bool CanStream(string? url) => IsShipped(url) || (WebAddress.TryParse(url, out _)
        && Network.Reachability != Reachability.NotReachable && !RefusedAddresses.Contains(url!));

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
            // A kept file that does not play would be kept for ever, so it goes, and the next set-up fetches it again.
            if (useLocalVideo && player.IsSourceUnplayable)
                Forget(source);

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
