/*
 * Builds one catalogue for each ad format, with an entry for every invented app. Generate writes
 * the icons first, then Entry has WriteCreative ship a banner or a clip and puts the returned
 * address into the model. All output goes through the ShippedData passed along, so building an
 * entry also writes files.
 */
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.CrossPromotion;
using Korvid.Tools.Extensions;
using static Korvid.Services.MetaGame.CrossPromotion.CROSSPROMOTION_FORMAT;

namespace Assets.Promotions;

/// <summary>Makes the fallback catalogues of cross-promotion, with their icons, banners and clips.</summary>
internal static class PromotionGenerator
{
    private const string CreativeId = "launch";

    /// <summary>Clips are painted larger than their formats, which a window shows enlarged.</summary>
    private const float Sharpness = 1.5f;

    private static readonly InventedApp[] Apps = [new Wobblecakes(), new LoopyComet(), new PuffyReef()];

    public static void Generate(ShippedData data)
    {
        // Icons do not depend on the format, so each is written once and its address shared by the
        // catalogues.
        var icons = Apps.ToDictionary(
            app => app, app => data.WriteImage($"promotions/{app.Slug}/icon", new Artwork(app).Icon()));
        foreach (var format in new[] { VIDEO_SQUARE_404_434, VIDEO_INTERSTITIAL_320_570, BANNER_728_90 })
        {
            // The list runs Entry once per app; a lazy query would write the creatives again on
            // each pass. The file name below is read from the first entry, so Apps must not be
            // empty.
            var entries = Apps.Select(app => Entry(data, app, icons[app], format)).ToList();
            data.WriteJson($"cross_promotion_apps_{entries[0].AdsFormat}_android.json", entries.ConvertIntoJSONArray());
        }
    }

    private static CrossPromotionModel Entry(ShippedData data, InventedApp app, string icon, CROSSPROMOTION_FORMAT kind)
    {
        var format = CrossPromotionController.crossPromotionAdsFormat[kind];
        // The catalogue states the format's own size, even though a clip's pixels are enlarged.
        var (width, height) = ((int)format.size.X, (int)format.size.Y);
        var creative = new CrossPromotionCreative { CreativeId = CreativeId, Url = WriteCreative(data, app, format) };
        return new CrossPromotionModel(kind)
        {
            Name = app.Name,
            Slug = app.Slug,
            IconUrl = icon,
            AndroidAppId = "invalid.korvid." + app.Slug.Replace('-', '_'),
            Weight = 1,
            Organization = new() { Name = "Korvid", Slug = "korvid" },
            ClickTrackingLinks = new(new JSONObject { ["universal"] = "https://click.korvid.invalid/" + app.Slug }),
            Creatives = new() { [CreativeId] = creative },
            FormatConfig = new()
            {
                Width = width,
                Height = height,
                IsVideo = format.isVideo,
                DisableSound = format.isVideo,
                DoesLoop = format.isVideo,
            },
        };
    }

    private static string WriteCreative(ShippedData data, InventedApp app, CrossPromotionFormat format)
    {
        var name = $"promotions/{app.Slug}/{format.adsType}";
        if (!format.isVideo)
            return data.WriteImage(name, new Artwork(app).Banner((int)format.size.X, (int)format.size.Y));

        // WriteClip pipes raw frames to the encoder, so the size given to it and the size painted
        // must agree. A side of 434 becomes 651 and is cut to 650; 404 becomes 606 and stays.
        var (width, height) = (Enlarged(format.size.X), Enlarged(format.size.Y));
        return data.WriteClip(name + ".mp4", width, height, new Artwork(app).Clip(width, height));
    }

    /// <summary>Even, as the encoder needs it.</summary>
    private static int Enlarged(float pixels) => (int)(pixels * Sharpness / 2) * 2;
}
