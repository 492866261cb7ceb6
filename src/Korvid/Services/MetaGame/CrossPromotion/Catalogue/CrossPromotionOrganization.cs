/*
 * Reads and writes the publisher's name and slug; both must survive the round trip, because
 * GetRandomCrossPromo copies apps through their JSON.
 */
using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.CrossPromotion;

/// <summary>The publisher of a promoted app.</summary>
public sealed class CrossPromotionOrganization() : JSONBasedClass
{
    /// <summary>
    /// CrossPromotionModel passes an empty object when the entry names no organization.
    /// </summary>
    public CrossPromotionOrganization(JSONObject json)
        : this() => Init(json);

    public string Name { get; set; } = "";

    public string Slug { get; set; } = "";

    public override void Init(JSONObject json) => (Name, Slug) = (json["name"].Value, json["slug"].Value);

    public override JSONObject ToJSON() => new() { { "name", Name }, { "slug", Slug } };
}
