/*
 * Turns each kind of payload into one record shape, a JSON array with a lifetime and a write time.
 * The methods form a chain that ends in CacheJSONArray, which builds the record and passes it to
 * Write. Memory holds the record at once, while the preference store gets it on the main thread,
 * perhaps later.
 */
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools.Cache;

// A record lives for time × timeUnit, for ever when that is negative. It goes at logout unless keepOnLogout is set.
public static partial class DataCache
{
    /// <summary>Caches the array itself, not a copy.</summary>
    public static void CacheJSONArray(
        string key, JSONArray? array, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null) =>
        Write(key, new CachedData(array, time * (long)timeUnit, GetTimeStamp()), keepOnLogout, environment);

    /// <summary>
    /// GetJSONObject undoes this wrapping by taking the first element.
    /// </summary>
    public static void CacheJSONObject(
        string key, JSONObject? json, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null) =>
        CacheJSONArray(key, [json], time, timeUnit, keepOnLogout, environment);

    /// <summary>
    /// The number 5 is kept as [{"value":5}], and GetValue reads that member back.
    /// </summary>
    public static void CacheValue(
        string key, JSONNode? value, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null) =>
        CacheJSONObject(key, new JSONObject { { ValueMember, value } }, time, timeUnit, keepOnLogout, environment);

    /// <summary>Caches the models themselves, which reads in this run hand back. A null list removes the key.</summary>
    public static void CacheList<T>(
        string key, IEnumerable<T?>? list, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new()
    {
        // Removal ignores the lifetime arguments, and does nothing while the store does not hold
        // the key yet.
        if (list is null)
            RemoveOne(key, environment);
        else
            CacheJSONArray(key, list.SetIntoJSONArray(), time, timeUnit, keepOnLogout, environment);
    }

    /// <summary>
    /// A null model becomes a list of one null, not a null list, so it writes a record where
    /// CacheList would remove the key.
    /// </summary>
    public static void CacheOne<T>(
        string key, T? model, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        CacheList<T>(key, [model], time, timeUnit, keepOnLogout, environment);

    /// <summary>
    /// The whole map becomes a single object in one record, so its entries share one lifetime and
    /// are replaced together.
    /// </summary>
    public static void CacheDictionary<T>(
        string key, Dictionary<string, T>? map, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        CacheJSONObject(key, map.ConvertToJSON(), time, timeUnit, keepOnLogout, environment);

    /// <summary>
    /// The record does not note which kind of map it holds, so read it back with
    /// GetListedDictionary, not GetDictionary.
    /// </summary>
    public static void CacheListedDictionary<T>(
        string key, Dictionary<string, List<T>> map, long time = -1, TIME_UNIT timeUnit = TIME_UNIT.Milliseconds,
        bool keepOnLogout = false, ENVIRONMENT? environment = null)
        where T : JSONBasedClass, new() =>
        CacheJSONObject(key, map.ConvertToJSON<T>(), time, timeUnit, keepOnLogout, environment);
}
