/*
 * Adds to BackEndRun what the promotion tests share: the catalogue route, builders for entries and
 * replies, and helpers that start a manager. A test passes the results of Entry to Serve first,
 * and then calls StartManager, or PrepareSquare if it needs a video that is ready.
 */
using Engine.Rendering;
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.MetaGame.CrossPromotion;
using StandIns;

namespace Korvid.Tests.Services.MetaGame.CrossPromotion;

/// <summary>A run whose catalogues come from the back end alone.</summary>
internal sealed class PromotionRun : BackEndRun
{
    public const string Route = "/public/cross_promotion/get/promotions";
    public const string SquareType = "video_square_404_434";
    /// <summary>
    /// SquareType is the key of this same format in a catalogue and in file names, so the two
    /// constants must change together.
    /// </summary>
    public const CROSSPROMOTION_FORMAT Square = CROSSPROMOTION_FORMAT.VIDEO_SQUARE_404_434;

    public PromotionRun()
        : base(LocalPlatform.Install)
    {
        // A shipped catalogue could answer in place of the server and hide a failed request.
        Array.ForEach(Directory.GetFiles(ShippedFolder, "cross_promotion_apps_*"), File.Delete);
        AnalyticsCenter.Init();
    }

    public string ClipPath => Folders.Shipped.Resolve($"promotions/puffy-reef/{SquareType}.mp4");

    public string VideoFolder => Path.Combine(DataFolder, "CrossPromoMedias");

    /// <summary>A complete catalogue entry whose one creative is called "first".</summary>
    public JSONObject Entry(string slug, string adsType = "popup", string url = "", int weight = 0) =>
        Documents.Json($$"""
        {
          "name": "{{slug}}", "slug": "{{slug}}", "androidAppId": "app.{{slug}}", "weight": {{weight}},
          "icon_url": "https://media.korvid.invalid/promotions/puffy-reef/icon.png",
          "cross_promotion_config": { "links": { "android": "{{Server.Url}}/click" } },
          "cross_promotion_medias": {
            "{{adsType}}": {
              "creatives": [{ "creative_id": "first", "url": "{{url}}" }],
              "config": { "width": 900, "height": 1500, "isVideo": {{(adsType == SquareType ? "true" : "false")}} }
            }
          }
        }
        """);

    /// <summary>
    /// Without entries the join gives an empty text, and so a valid catalogue with an empty list.
    /// </summary>
    public static Reply Catalogue(params JSONObject[] entries) =>
        Success($$"""{"applications": [{{string.Join(',', entries.AsEnumerable())}}]}""");

    public void Serve(params JSONObject[] entries) => Server.On(Route, Catalogue(entries));

    public CrossPromotionManager StartManager(Action<CrossPromotionManager>? settings = null)
    {
        var manager = new CrossPromotionManager { texture = new RenderTexture(4, 4) };
        // The settings are applied before the manager joins the scene, so that they hold from its
        // first step on.
        settings?.Invoke(manager);
        SceneObject.Spawn("Manager").Add(manager);
        Step();
        return manager;
    }

    /// <summary>Starts a manager and waits until it has a square video to show.</summary>
    public CrossPromotionManager PrepareSquare()
    {
        var manager = StartManager();
        Await(manager.Init(Square));
        // Init can resolve before a video is playable, hence the second wait.
        Await(() => manager.IsCrossPromoReady(Square));
        return manager;
    }
}
