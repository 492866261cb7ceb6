using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools;

/// <summary>
/// Loads back-end data. A valid cache record answers alone. Otherwise the back end is asked, and meanwhile an expired
/// record or the shipped file answers; the back end's answer then only refreshes the cache, and its failure is dropped.
/// </summary>
public static partial class DataLoader
{
    private delegate void CacheWriter<in T>(
        string key, T value, long time, TIME_UNIT timeUnit, bool keepOnLogout, ENVIRONMENT? environment);

    /// <summary>
    /// Loads an array of models. Those handed out earlier receive the back end's later answer, provided that they
    /// define <see cref="JSONBasedClass.IsSame"/> and <see cref="JSONBasedClass.Update"/>.
    /// </summary>
    public static Promise<List<T>> GetList<T>(DataRequest request)
        where T : JSONBasedClass, new() => GetData<T>(request, isList: true);

    /// <summary>As <see cref="GetList"/>, for one object. Only an empty record or shipped file gives null.</summary>
    public static Promise<T?> GetOne<T>(DataRequest request)
        where T : JSONBasedClass, new() => GetData<T>(request, isList: false).Select(list => list.FirstOrDefault());

    /// <summary>Loads an array as it is: no models, and no merging.</summary>
    public static Promise<JSONArray> GetJSONArray(DataRequest request)
    {
        var record = FindRecord(request.KeyToRead, request.Environment);
        var cached = record?.GetJSONArray();
        if (cached is not null && record!.IsValid())
            return Promise.Resolved(cached);

        var fresh = GetInternetArray(request, isList: true).Select(Keep);
        return cached is not null ? Promise.Resolved(cached) : FirstOf(request, fresh, StreamingAssets.GetArray, Keep);

        JSONArray Keep(JSONArray array) =>
            IsOfUse(request, array) ? Cache(request, array, DataCache.CacheJSONArray) : array;
    }

    private static bool IsOfUse(DataRequest request, JSONArray array)
    {
        if (request.UselessBecause?.Invoke(array) is not { } reason)
            return true;

        CaskelLog.LogWarning(LogSource.Web, $"[{request.Route}] {reason} The answer is not stored.");
        return false;
    }

    /// <summary>Loads an object whose members are models. An expired record counts as none.</summary>
    public static Promise<Dictionary<string, T>> GetMap<T>(DataRequest request)
        where T : JSONBasedClass, new()
    {
        var environment = request.Environment;
        if (request.KeyToRead is { } key
            && IfUsable(key, environment, () => DataCache.GetDictionary<T>(key, environment: environment)) is { } map)
            return Promise.Resolved(map);

        return FirstOf(request, GetInternetObject(request).Select(Keep), StreamingAssets.GetObject, Keep);

        Dictionary<string, T> Keep(JSONObject json) =>
            Cache(request, json.ConvertIntoDictionary<T>(), DataCache.CacheDictionary);
    }

    private static Promise<List<T>> GetData<T>(DataRequest request, bool isList)
        where T : JSONBasedClass, new()
    {
        var record = FindRecord(request.KeyToRead, request.Environment);
        var cached = ModelsOf<T>(record, request.KeyToRead, request.Environment);
        if (cached is not null && record!.IsValid())
            return Promise.Resolved(cached);

        var fresh = GetInternetArray(request, isList)
            .Select(array => Keep(MergeIntoCached(request, array.ConvertIntoList<T>())));
        return cached is not null
            ? Promise.Resolved(cached)
            : FirstOf(request, fresh, StreamingAssets.GetArray, array => Keep(array.ConvertIntoList<T>()));

        List<T> Keep(List<T> models) => Cache(request, models, DataCache.CacheList);
    }

    /// <summary>The shipped file's answer, unless there is none or the back end was quicker.</summary>
    private static Promise<T> FirstOf<TDocument, T>(
        DataRequest request,
        Promise<T> fresh,
        Func<string, ENVIRONMENT?, Promise<TDocument?>> readFile,
        Func<TDocument, T> keep)
        where TDocument : JSONNode
    {
        if (request.FileToRead is not { } path)
            return fresh;

        // The back end may still answer, so a shipped file that cannot be read, or read into models, is told of and
        // passed over.
        return readFile(path, request.Environment)
            .Otherwise(error =>
            {
                StreamingAssets.TellUnusable(path, error?.Message);
                return null;
            })
            .Then(shipped => shipped is null || fresh.IsResolved ? fresh : KeepShipped(path, shipped, fresh, keep));
    }

    private static Promise<T> KeepShipped<TDocument, T>(
        string path, TDocument shipped, Promise<T> fresh, Func<TDocument, T> keep)
    {
        try
        {
            return Promise.Resolved(keep(shipped));
        }
        catch (Exception error)
        {
            StreamingAssets.TellUnusable(path, $"The shipped file {path} is damaged. {error.Message}");
            return fresh;
        }
    }

    /// <summary>The fresh models, each replaced by the cached one for the same record, brought up to date.</summary>
    private static List<T> MergeIntoCached<T>(DataRequest request, List<T> fresh)
        where T : JSONBasedClass, new()
    {
        var record = FindRecord(request.CacheKey, request.Environment);
        var cached = ModelsOf<T>(record, request.CacheKey, request.Environment) ?? [];
        return fresh.ConvertAll(model =>
        {
            var known = cached.Find(model.IsSame);
            known?.Update(model);
            return known ?? model;
        });
    }

    /// <summary>The record under a key, valid or expired.</summary>
    private static CachedData? FindRecord(string? key, ENVIRONMENT? environment) =>
        key is null ? null : DataCache.FindRecord(key, environment);

    /// <summary>The record's models; null for none, and for a record that they cannot be read from.</summary>
    private static List<T>? ModelsOf<T>(CachedData? record, string? key, ENVIRONMENT? environment)
        where T : JSONBasedClass, new() =>
        record is null || key is null ? null : IfUsable(key, environment, record.ConvertToList<T>);

    /// <summary>
    /// What is read from a record, or null when the record holds elements that make no model: such a record is
    /// damaged, and is dropped so that the shipped file or the back end answers in its place.
    /// </summary>
    private static TRead? IfUsable<TRead>(string key, ENVIRONMENT? environment, Func<TRead?> read)
        where TRead : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            CaskelLog.LogError($"Error : {error.Message} Key : {key}");
            DataCache.RemoveOne(key, environment);
            return null;
        }
    }

    private static T Cache<T>(DataRequest request, T value, CacheWriter<T> write)
    {
        if (request.CacheKey is { } key)
            write(key, value, request.NbCacheTime, request.TimeUnit, keepOnLogout: false, request.Environment);
        return value;
    }
}
