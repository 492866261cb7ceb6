/*
 * Carries the size, sound and loop settings for one format of a promoted app, between JSON and
 * CrossPromotionModel.
 */
using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>How an app's creatives of one format are shown.</summary>
public sealed class CrossPromotionFormatConfig() : JSONBasedClass
{
    public CrossPromotionFormatConfig(JSONObject json, string adsFormat)
        : this()
    {
        AdsFormat = adsFormat;
        Init(json);
    }

    public int Width { get; set; }
    public int Height { get; set; }
    public bool IsVideo { get; set; }
    public bool DisableSound { get; set; }
    public bool DoesLoop { get; set; }
    public string? AdsFormat { get; set; }

    /// <summary>
    /// Names must match those in ToJSON: GetRandomCrossPromo copies each app through its JSON, so a
    /// setting missing from either side is lost in the picked app.
    /// </summary>
    public override void Init(JSONObject json)
    {
        Width = json["width"];
        Height = json["height"];
        IsVideo = json["isVideo"];
        DisableSound = json["disableSound"];
        DoesLoop = json["doesLoop"];
    }

    /// <summary>
    /// AdsFormat is left out, as CrossPromotionModel writes it as the key around this object.
    /// </summary>
    public override JSONObject ToJSON() => new()
    {
        { "width", Width },
        { "height", Height },
        { "isVideo", IsVideo },
        { "disableSound", DisableSound },
        { "doesLoop", DoesLoop },
    };
}
