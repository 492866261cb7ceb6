using Engine.Rendering;
using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>A promoted app, with its creatives of one format.</summary>
public sealed class CrossPromotionModel() : JSONBasedClass
{
    /// <summary>The cross-promotion id under which the app was last shown.</summary>
    public string? LoadedCrossPromoId;

    public CrossPromotionModel(CROSSPROMOTION_FORMAT format)
        : this(null, format)
    {
    }

    public CrossPromotionModel(JSONObject? json, CROSSPROMOTION_FORMAT format)
        : this()
    {
        AdsFormatEnum = format;
        AdsFormat = CrossPromotionController.crossPromotionAdsFormat[format].adsType;
        InitWithCheck(json);
    }

    public string? Name { get; set; }
    public string? Slug { get; set; }
    public string? IconUrl { get; set; }
    public string? iOSAppId { get; set; }
    public string? AndroidAppId { get; set; }
    public CrossPromotionOrganization? Organization { get; set; }

    /// <summary>The app's share of the picks.</summary>
    public int Weight { get; set; }

    /// <summary>The ads type; null for a model that was built without a format.</summary>
    public string? AdsFormat { get; set; }

    public CROSSPROMOTION_FORMAT AdsFormatEnum { get; set; }

    /// <summary>Null, as is <see cref="Creatives"/>, when the entry has no medias of the format.</summary>
    public CrossPromotionFormatConfig? FormatConfig { get; set; }

    public CrossPlaterformLinks? ClickTrackingLinks { get; set; }
    public CrossPlaterformLinks? ImpressionTrackingLinks { get; set; }
    public OrderedDictionary<string, CrossPromotionCreative>? Creatives { get; set; }
    public Sprite? AppIconSprite { get; set; }

    public override void Init(JSONObject json) => InitWithCheck(json);

    /// <summary>Reads a catalogue entry as far as it goes, and tells whether it is complete.</summary>
    public bool InitWithCheck(JSONObject? json)
    {
        if (json is null || !InitApp(json) || AdsFormat is null)
            return false;

        if (Member(Member(json, "cross_promotion_medias"), AdsFormat) is not { Count: > 0 } medias)
            return true;

        Creatives = [];
        foreach (var entry in medias["creatives"].Children)
        {
            var creative = new CrossPromotionCreative(entry.AsObject ?? [], AdsFormat);
            var id = creative.CreativeId ?? throw new FormatException($"A creative of {Slug} has no id.");
            Creatives.Add(id, creative);
        }

        FormatConfig = new(Member(medias, "config"), AdsFormat);
        return true;
    }

    /// <exception cref="InvalidOperationException">The model lacks its links or its medias.</exception>
    public override JSONObject ToJSON()
    {
        if (AdsFormat is null || ClickTrackingLinks is null || Creatives is null || FormatConfig is null)
            throw new InvalidOperationException($"The promotion of \"{Slug}\" is incomplete.");

        var links = new JSONObject
        {
            { "links", ClickTrackingLinks.ToJSON() },
            { "impression_tracking_links", ImpressionTrackingLinks?.ToJSON() },
        };
        var medias = new JSONObject
        {
            { "creatives", Creatives.Values.ConvertIntoJSONArray() },
            { "config", FormatConfig.ToJSON() },
        };
        return new()
        {
            { "name", Name },
            { "slug", Slug },
            { "icon_url", IconUrl },
            { "iosAppId", iOSAppId },
            { "androidAppId", AndroidAppId },
            { "weight", Weight },
            { "organization", Organization?.ToJSON() },
            { "cross_promotion_config", links },
            { "cross_promotion_medias", new JSONObject { { AdsFormat, medias } } },
        };
    }

    /// <summary>Empty when there is no creative.</summary>
    public string GetRandomCreativeId() =>
        Creatives is { Count: > 0 } ? Creatives.GetAt(Dice.Range(0, Creatives.Count)).Key : "";

    public Promise<Sprite> GetAppIcon() => AppIconSprite is null
        ? Media.GetSprite(IconUrl).Then(icon => { AppIconSprite = icon; })
        : Promise.Resolved(AppIconSprite);

    /// <summary>Reads what holds for every format. False without an icon or a click address.</summary>
    internal bool InitApp(JSONObject json)
    {
        (Name, Slug) = (json["name"].Value, json["slug"].Value);
        if (!json.Has("icon_url"))
            return false;

        (IconUrl, iOSAppId, AndroidAppId) = (json["icon_url"], json["iosAppId"], json["androidAppId"]);
        if (json.Has("weight"))
            Weight = json["weight"];

        var config = Member(json, "cross_promotion_config");
        if (!config.Has("links"))
            return false;

        Organization = new(Member(json, "organization"));
        ClickTrackingLinks = new(Member(config, "links"));
        ImpressionTrackingLinks = new(Member(config, "impression_tracking_links"));
        return ClickTrackingLinks.GetURL() is not null;
    }

    /// <summary>Reports a click and opens the app's click address, if it has one.</summary>
    internal void FollowClickLink(string eventKey)
    {
        if (ClickTrackingLinks?.GetURL() is not { } address)
            return;

        AnalyticsCenter.SendGamePlayEvent(eventKey, 1, new() { ["APP_NAME"] = Name, ["TYPE"] = AdsFormat });
        Browser.Open(address);
    }

    /// <summary>A missing object reads as an empty one, without being stored into the cached entry.</summary>
    private static JSONObject Member(JSONObject json, string key) => json[key] as JSONObject ?? [];
}
