using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using Korvid.Tools.Engine;
using static Korvid.Services.MetaGame.CrossPromotion.CROSSPROMOTION_FORMAT;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>
/// Loads the apps that are promoted in a format, picks among them, and runs the full-screen promotion.
/// </summary>
public static class CrossPromotionController
{
    public static readonly IReadOnlyDictionary<CROSSPROMOTION_FORMAT, CrossPromotionFormat> crossPromotionAdsFormat =
        new Dictionary<CROSSPROMOTION_FORMAT, CrossPromotionFormat>
        {
            [POPUP] = new("popup", 900, 1500, isVideo: false),
            [HUB_FEATURE] = new("hub_feature", 720, 400, isVideo: false),
            [VIDEO_SQUARE_404_434] = new("video_square_404_434", 404, 434, isVideo: true),
            [VIDEO_INTERSTITIAL_320_570] = new("video_interstitial_320_570", 320, 570, isVideo: true),
            [BANNER_728_90] = new("banner_728_90", 728, 90, isVideo: false),
        };

    private static readonly PerRun<Dictionary<string, CrossPromotionModel>> Run = new(() => []);

    /// <summary>The app that was picked last, by ads type.</summary>
    public static Dictionary<string, CrossPromotionModel> promotions => Run.Value;

    /// <summary>One model for each entry of the catalogue, incomplete ones too.</summary>
    public static Promise<List<CrossPromotionModel>> GetCrossPromos(
        CROSSPROMOTION_FORMAT formatEnum, string? targetDevice = null, bool forceReset = false, bool adminUse = false)
    {
        if (crossPromotionAdsFormat.GetValueOrDefault(formatEnum)?.adsType is not { } adsType)
        {
            return Promise.Rejected<List<CrossPromotionModel>>(
                new KorvidError(ERROR_STATUS.UNKNOWN_ERROR, "Ads Type is not registered in SDK."));
        }

        var platform = targetDevice ?? "android";
        var request = new DataRequest("/public/cross_promotion/get/promotions", "applications")
        {
            Parameters = new JSONObject { { "format", adsType }, { "platform", platform } },
            CacheKey = $"CROSS_PROMOTION_APPS_{adsType}_{platform}",
            PathInStreamingAssets = $"cross_promotion_apps_{adsType}_{platform}.json",
            NbCacheTime = 7,
            TimeUnit = TIME_UNIT.Days,
            AdminUse = adminUse,
            ForceReset = forceReset,
            UselessBecause = entries => UselessBecause(entries, formatEnum),
        };
        return DataLoader.GetJSONArray(request).Select(entries =>
            entries.Children.Select(entry => new CrossPromotionModel(entry.AsObject, formatEnum)).ToList());
    }

    /// <summary>
    /// Why a catalogue that the back end answered must not take the place of the one that was kept: it holds no
    /// entry that can be shown, or an entry whose creatives fail the whole answer.
    /// </summary>
    private static string? UselessBecause(JSONArray entries, CROSSPROMOTION_FORMAT format)
    {
        try
        {
            // Every entry is read, as the catalogue will be, so that one that fails the whole answer is found here.
            return entries.Children.Count(entry => IsShowable(entry, format)) > 0
                ? null
                : $"It holds no promotion of {format} that can be shown.";
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            return error.Message;
        }
    }

    private static bool IsShowable(JSONNode entry, CROSSPROMOTION_FORMAT format)
    {
        var app = new CrossPromotionModel(format);
        return app.InitWithCheck(entry.AsObject) && app is { FormatConfig: not null, Creatives.Count: > 0 };
    }

    public static Promise<CrossPromotionModel> GetRandomCrossPromo(
        CROSSPROMOTION_FORMAT formatEnum,
        string? targetDevice = null,
        bool forceReset = false,
        bool adminUse = false) =>
        GetCrossPromos(formatEnum, targetDevice, forceReset, adminUse).Select(apps => GetRandomCrossPromo(apps));

    /// <summary>
    /// Picks by weight, or the last app when none has any, and makes a fresh copy of it the format's current one.
    /// No apps give an empty model.
    /// </summary>
    /// <exception cref="InvalidOperationException">
    /// An app is incomplete, or the weights add up to less than 0.
    /// </exception>
    public static CrossPromotionModel GetRandomCrossPromo(List<CrossPromotionModel>? promotedApps)
    {
        if (promotedApps is not [var first, ..])
            return new CrossPromotionModel();

        var candidates = promotedApps.ConvertAll(app => new CrossPromotionModel(app.ToJSON(), first.AdsFormatEnum));
        var total = candidates.Sum(app => app.Weight);
        if (total < 0)
            throw new InvalidOperationException("The weights of the promoted apps add up to less than 0.");

        var left = Dice.Range(0, total);
        return promotions[first.AdsFormat!] = candidates.Find(app => (left -= app.Weight) < 0) ?? candidates[^1];
    }

    /// <summary>
    /// Plays a full-screen video over the paused game. Resolves true once it has been closed, and false when it could
    /// not be shown; rejects when no video is ready.
    /// </summary>
    public static Promise<bool> GetInterstitial(string? location = null)
    {
        if (CrossPromotionManager.Instance?.IsCrossPromoReady(VIDEO_INTERSTITIAL_320_570) != true)
            return Promise.Rejected<bool>(new InvalidOperationException("CrossPromo is not ready"));

        return ASceneController.LoadSceneAsync(SceneCrossPromoInterstitial.SceneName, mergeScene: false)
            .Then(root =>
            {
                var interstitial = root?.Get<SceneCrossPromoInterstitial>()
                    ?? throw new InvalidOperationException("No Root SceneCrossPromoInterstitial Found");
                Time.Scale = 0;
                interstitial.InterstitialView.SetLocation(location);
                return interstitial.AdClosed;
            })
            .Select(() =>
            {
                Time.Scale = 1;
                return true;
            })
            .Otherwise(error =>
            {
                Log.Exception(error);
                return false;
            });
    }
}
