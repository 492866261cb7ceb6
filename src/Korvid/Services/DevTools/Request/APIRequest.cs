/*
 * Holds a back-end call's route, form and addressing choice, and turns them to and from JSON so
 * that the call can be stored and rebuilt. Init must read the same three member names that ToJSON
 * writes.
 */
using Korvid.Libs.JSON;

namespace Korvid.Services.DevTools.Request;

/// <summary>A call that waits in the <see cref="RequestsPool"/> to be sent again.</summary>
public sealed class APIRequest(string route, JSONObject? parameters = null, bool useAppSlug = true) : JSONBasedClass
{
    public APIRequest()
        : this("")
    {
    }

    public string Route { get; private set; } = route;
    public JSONObject? Parameters { get; private set; } = parameters;
    public bool UseAppSlug { get; private set; } = useAppSlug;

    /// <summary>
    /// Matches anywhere in the route and minds case: "admin/list" counts, "Admin/list" does not.
    /// </summary>
    public bool UseAdmin => Route.Contains("admin") || Route.Contains("master");

    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        Route = json["route"].Value;
        Parameters = json["parameters"] as JSONObject;
        UseAppSlug = json["useAppSlug"];
    }

    public override JSONObject ToJSON() =>
        new() { { "route", Route }, { "parameters", Parameters }, { "useAppSlug", UseAppSlug } };
}
