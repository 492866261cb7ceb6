/*
 * Looks up one setting by key in the selected application's remote settings. Each typed getter
 * goes through Find, which calls GetAll and yields the node or null; the getter then converts it
 * and puts the caller's default in place of null. Nothing is kept between calls, and no code here
 * turns a failed load into a default.
 */
using Korvid.Libs.JSON;
using Korvid.Services.GamingCloud;

namespace Korvid.Services.DevTools;

/// <summary>Reads the remote settings of the selected application, each with a default for when it has none.</summary>
public static class LiveOps
{
    /// <summary>Null when the application's "liveOps" is not an object.</summary>
    public static Promise<JSONObject?> GetAll() =>
        ApplicationController.GetSelectedApplication(isAdmin: false).Select(application => application.LiveOps);

    public static Promise<int> GetInt(string key, int defaultValue) =>
        Find(key).Select(value => value?.AsInt ?? defaultValue);

    public static Promise<float> GetFloat(string key, float defaultValue) =>
        Find(key).Select(value => value?.AsFloat ?? defaultValue);

    public static Promise<bool> GetBool(string key, bool defaultValue) =>
        Find(key).Select(value => value?.AsBool ?? defaultValue);

    public static Promise<string> GetString(string key, string defaultValue) =>
        Find(key).Select(value => value?.Value ?? defaultValue);

    /// <summary>
    /// The default also answers when the key exists but AsObject gives null for its value.
    /// </summary>
    public static Promise<JSONObject?> GetJsonObject(string key, JSONObject? defaultValue = null) =>
        Find(key).Select(value => value?.AsObject ?? defaultValue);

    public static Promise<JSONArray?> GetJsonArray(string key, JSONArray? defaultValue = null) =>
        Find(key).Select(value => value?.AsArray ?? defaultValue);

    /// <summary>
    /// Null covers both an application without settings and a missing key, so callers need only one
    /// fallback.
    /// </summary>
    private static Promise<JSONNode?> Find(string key) =>
        GetAll().Select(values => values is not null && values.Has(key) ? values[key] : null);
}
