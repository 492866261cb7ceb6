using System.Diagnostics.CodeAnalysis;
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools.Cache;

// A missing or expired record reads as null; cachedData hands out an expired one too, for callers that can use stale
// data. forceReset changes nothing here: forced reloads are the data loader's business.
public static partial class DataCache
{
    public static JSONArray? GetJSONArray(string key, bool forceReset = false, ENVIRONMENT? environment = null) =>
        GetJSONArray(key, out _, forceReset, environment);

    /// <summary>A record that was in memory gives a copy, so that the caller's changes do not reach it.</summary>
    public static JSONArray? GetJSONArray(
        string key, out CachedData? cachedData, bool forceReset = false, ENVIRONMENT? environment = null)
    {
        cachedData = Find(key, environment, out var wasInMemory);
        var array = IfValid(cachedData)?.GetJSONArray();
        return wasInMemory && array is not null ? JSON.Parse(array.ToString()) as JSONArray : array;
    }

    public static JSONObject? GetJSONObject(string key, bool forceReset = false, ENVIRONMENT? environment = null) =>
        GetJSONObject(key, out _, forceReset, environment);

    public static JSONObject? GetJSONObject(
        string key, out CachedData? cachedData, bool forceReset = false, ENVIRONMENT? environment = null)
    {
        cachedData = Find(key, environment, out _);
        return IfValid(cachedData)?.GetJSONArray() is { Count: > 0 } array ? array[0].AsObject : null;
    }

    /// <summary>The default stands in only for a missing or expired record, not for a cached null.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static JSONNode? GetValue(
        string key, JSONNode? defaultValue = null, bool forceReset = false, ENVIRONMENT? environment = null) =>
        GetJSONObject(key, forceReset, environment)?[ValueMember] ?? defaultValue;

    public static List<T>? GetList<T>(string key, bool forceReset = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        GetList<T>(key, out _, forceReset, environment);

    public static List<T>? GetList<T>(
        string key, out CachedData? cachedData, bool forceReset = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new()
    {
        cachedData = Find(key, environment, out _);
        return IfValid(cachedData)?.ConvertToList<T>();
    }

    public static T? GetOne<T>(string key, bool forceReset = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        GetOne<T>(key, out _, forceReset, environment);

    public static T? GetOne<T>(
        string key, out CachedData? cachedData, bool forceReset = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        GetList<T>(key, out cachedData, forceReset, environment) is null ? null : cachedData?.Extract<T>();

    public static Dictionary<string, T>? GetDictionary<T>(
        string key, bool forceReset = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        GetJSONObject(key, forceReset, environment)?.ConvertIntoDictionary<T>();

    public static Dictionary<string, List<T>>? GetListedDictionary<T>(
        string key, bool forceReset = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        GetJSONObject(key, forceReset, environment)?.ConvertIntoListedDictionary<T>();

    /// <summary>The record under a key, valid or expired.</summary>
    public static CachedData? FindRecord(string key, ENVIRONMENT? environment = null) => Find(key, environment, out _);

    private static CachedData? IfValid(CachedData? record) => record?.IsValid() is true ? record : null;
}
