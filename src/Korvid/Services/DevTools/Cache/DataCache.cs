using System.Collections.Concurrent;
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;
using static Korvid.Services.GamingCloud.WorkspaceSettings;

namespace Korvid.Services.DevTools.Cache;

/// <summary>
/// Where the services keep what must outlive a run. Records live in memory, and as JSON text in the preference store.
/// Any thread may call; the store is changed on the main thread only. The log gets keys, never values.
/// </summary>
public static partial class DataCache
{
    public const string KEY_FOR_KEYS = "key_for_keys";

    private const string ValueMember = "value";

    private static readonly DateTimeOffset JAN1_ST1970 = DateTimeOffset.UnixEpoch;
    private static readonly PerRun<ConcurrentDictionary<string, CachedData>> Records = new(() => new());
    private static readonly PerRun<LogoutList> KeysToRemove = new(() => new(Retrieve(GetCacheKey(KEY_FOR_KEYS))));

    /// <summary>By the caller's key, without a prefix: all environments share one record in memory.</summary>
    private static ConcurrentDictionary<string, CachedData> _cacheData => Records.Value;

    private static LogoutList _keysToRemove => KeysToRemove.Value;

    /// <summary>The service layer's clock: whole milliseconds since 1970, UTC.</summary>
    public static double GetTimeStamp() => Math.Truncate((Calendar.UtcNow - JAN1_ST1970).TotalMilliseconds);

    /// <summary>The key in the preference store. The records that choose the environment belong to none.</summary>
    public static string GetCacheKey(string key, ENVIRONMENT? environment = null) =>
        key is "WORKSPACE_SETTINGS" or "SYMBOLS" ? key : WithEnvironmentPrefix(key, environment);

    public static bool HasDataKey(string key, ENVIRONMENT? environment = null) =>
        PreferenceStore.HasKey(GetCacheKey(key, environment));

    /// <summary>Forgets a key that the store holds: in memory, in the store and on the logout list.</summary>
    public static void RemoveOne(string key, ENVIRONMENT? environment = null)
    {
        if (!HasDataKey(key, environment))
            return;

        _keysToRemove.Remove(key);
        _cacheData.TryRemove(key, out _);
        OnMainThread(() =>
        {
            Delete(GetCacheKey(key, environment));
            StoreLogoutList(environment);
        });
    }

    /// <summary>Forgets every key that was ever written without <c>keepOnLogout</c>.</summary>
    public static void RemoveAll(ENVIRONMENT? environment = null)
    {
        foreach (var key in _keysToRemove.NewestFirst())
            RemoveOne(key, environment);
    }

    /// <summary>Empties the memory only, so that the next reads come from the store.</summary>
    public static void ClearLists() => _cacheData.Clear();

    private static void Write(string key, CachedData record, bool keepOnLogout, ENVIRONMENT? environment)
    {
        _cacheData[key] = record;
        OnMainThread(() =>
        {
            if (!_cacheData.TryGetValue(key, out var newest))
                return;

            Store(GetCacheKey(key, environment), newest.ToString());
            if (!keepOnLogout && _keysToRemove.Add(key))
                StoreLogoutList(environment);
        });
    }

    private static CachedData? Find(string key, ENVIRONMENT? environment, out bool wasInMemory)
    {
        wasInMemory = _cacheData.TryGetValue(key, out var record);
        if (wasInMemory || !HasDataKey(key, environment))
            return record;

        var text = Retrieve(GetCacheKey(key, environment));
        if (text is "")
            return null;

        try
        {
            var json = JSON.Parse(text) as JSONObject ?? throw new FormatException($"{key} holds no record.");
            return _cacheData.GetOrAdd(key, new CachedData(json));
        }
        catch (FormatException error)
        {
            CaskelLog.LogError($"Error : {error.Message} Key : {key}");
            RemoveOne(key, environment);
            return null;
        }
    }

    private static void OnMainThread(Action step)
    {
        if (Runtime.Current.IsMainThread)
            step();
        else
            MainThreadExecutor.ExecuteInUpdate(step);
    }

    private static void StoreLogoutList(ENVIRONMENT? environment) =>
        Store(GetCacheKey(KEY_FOR_KEYS, environment), _keysToRemove.ToString());

    private static string Retrieve(string storeKey)
    {
        CaskelLog.Log("Retrieved Key : " + storeKey);
        return PreferenceStore.GetString(storeKey);
    }

    private static void Store(string storeKey, string text)
    {
        CaskelLog.Log("Store Key : " + storeKey);
        PreferenceStore.SetString(storeKey, text);
        PreferenceStore.Save();
    }

    private static void Delete(string storeKey)
    {
        CaskelLog.Log("Delete Key : " + storeKey);
        PreferenceStore.Delete(storeKey);
        PreferenceStore.Save();
    }
}
