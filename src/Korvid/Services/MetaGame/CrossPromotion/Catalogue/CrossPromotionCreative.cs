/*
 * Holds the address and id of one advertising medium, read from a catalogue entry, and loads its
 * picture on demand. CrossPromotionModel builds these and files them by CreativeId.
 */
using Engine.Rendering;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>One picture or video that promotes an app.</summary>
public sealed class CrossPromotionCreative() : JSONBasedClass
{
    /// <summary>
    /// Filled by the first successful GetSprite, which later calls then reuse.
    /// </summary>
    private Sprite? sprite;

    /// <summary>
    /// The format comes from the caller because the creative's own JSON does not carry it.
    /// </summary>
    public CrossPromotionCreative(JSONObject json, string adsFormat)
        : this()
    {
        AdsFormat = adsFormat;
        Init(json);
    }

    public string Url { get; set; } = "";
    public string? CreativeId { get; set; }
    public string? AdsFormat { get; set; }

    public override void Init(JSONObject json)
    {
        CreativeId = json["creative_id"];
        Url = MediaName.NormaliseHost(json["url"].Value);
    }

    public override JSONObject ToJSON() => new() { { "creative_id", CreativeId }, { "url", Url } };

    /// <summary>The picture of a creative that is no video.</summary>
    public Promise<Sprite> GetSprite() =>
        sprite is null ? Media.GetSprite(Url).Then(loaded => { sprite = loaded; }) : Promise.Resolved(sprite);
}
