using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.GamingCloud;

/// <summary>A back-office organisation and the applications that it owns.</summary>
public sealed class Organization : JSONBasedClass
{
    public string? Name { get; set; }
    public string? Slug { get; set; }
    public string? IconURL { get; set; }
    public List<Application> Applications { get; private set; } = [];

    public override void Init(JSONObject? json)
    {
        json ??= [];
        Name = json["name"];
        Slug = json["slug"];
        IconURL = json["icon_url"];
        Applications = json["applications"].AsArray.ConvertIntoList<Application>() ?? [];
    }

    public override JSONObject ToJSON() => new()
    {
        { "name", Name },
        { "slug", Slug },
        { "icon_url", IconURL },
        { "applications", Applications.ConvertIntoJSONArray() },
    };

    public override string GetPageIndex(string? pageIndexKey) => Slug ?? "";
}
