using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.Request;
using Korvid.Tools.Class;
using Korvid.Tools.Extensions;

namespace Korvid.Services.CustomUserData;

/// <summary>
/// Any serialisable value by key, kept as JSON text in memory and in the data cache. Every few writes, or at the first
/// write after a while, what is in memory is pushed to the back end.
/// </summary>
public sealed class DataSave
{
    public const string CACHE_KEY = "data_save_key";
    public const string CACHE_USER_KEY = "user_data";
    public const string PULL_URL = UserDataSaver.PullRoute;
    public const string PUSH_URL = UserDataSaver.PushRoute;
    public const int DEFAULT_MAX_TIME_PUSH = 30;
    public const int DEFAULT_MAX_SET_PUSH = 10;

    private static readonly PerRun<PushSchedule> Schedule = new(() => new());
    private static readonly PerRun<DataSave> _instance = new(() => new());

    /// <summary>Every key known on this device, oldest first.</summary>
    private readonly List<string> _cachedKey = [.. (DataCache.GetJSONArray(CACHE_KEY) ?? []).Select(key => key.Value)];

    private readonly OrderedDictionary<string, string?> _cachedData = [];

    // The first use of the store puts the triggers to their defaults, so set them after it.
    private DataSave()
    {
        SetMaxTimePush(DEFAULT_MAX_TIME_PUSH);
        SetMaxSetPush(DEFAULT_MAX_SET_PUSH);
    }

    public static bool TimePushEnabled => Schedule.Value.IsTimed;

    public static bool SetPushEnabled => Schedule.Value.IsCounted;

    /// <summary>Seconds.</summary>
    public static int MAX_TIME_PUSH => Schedule.Value.Seconds;

    public static int MAX_SET_PUSH => Schedule.Value.Writes;

    private static DataSave Store => _instance.Value;

    public static T Set<T>(string key, T data)
    {
        Store.Keep(key, ValueSerializer.Serialize(data), keepListOnLogout: true);
        if (Schedule.Value.CountWrite())
            Push();
        return data;
    }

    /// <exception cref="UndefinedKeyException">The key holds no value, or holds null.</exception>
    public static T Get<T>(string key)
    {
        if (!Store.ExistInRam(key) && ExistInCache(key))
            Store.RetrieveFromCache(key);

        return Store.ExistInRam(key)
            ? ValueSerializer.Deserialize<T>(Store._cachedData[key]!)!
            : throw new UndefinedKeyException(key);
    }

    /// <exception cref="UndefinedKeyException">The key holds null.</exception>
    public static T Get<T>(string key, T defaultValue) => Exist(key) ? Get<T>(key) : defaultValue;

    public static bool Exist(string key) => Store.ExistInRam(key) || ExistInCache(key);

    /// <summary>Forgets a value and pushes. Its key stays known, so a pull still asks for it.</summary>
    public static void Clear(string key)
    {
        Store._cachedData.Remove(key);
        DataCache.RemoveOne(DataCacheKey(key));
        Push();
    }

    public static void ClearCache()
    {
        Store._cachedData.Clear();
        Store._cachedKey.ForEach(Clear);
    }

    public static Promise<APIResponse?> Push() => DataLoader.GetOne<APIResponse>(new DataRequest(PUSH_URL)
    {
        Parameters = new() { { UserDataSaver.DataMember, Store._cachedData.ConvertToJSON() } },
    });

    /// <summary>Takes the back end's values for the keys known on this device.</summary>
    public static Promise<APIResponse> Pull() => RequestHandler
        .Post(PULL_URL, new JSONObject { { UserDataSaver.NamesMember, DataCache.GetJSONArray(CACHE_KEY) } })
        .Then(response =>
        {
            if (response.Data?.Has(UserDataSaver.DataMember) is not true)
                return;

            var values = response.Data[UserDataSaver.DataMember] as JSONObject
                ?? throw new FormatException("The custom user data is not an object.");
            foreach (var (key, value) in values)
                Store.Keep(key, value.ToString(), keepListOnLogout: false);
        });

    /// <param name="timePush">Seconds; <see cref="int.MaxValue"/> turns the trigger off.</param>
    public static void SetMaxTimePush(int timePush)
    {
        Schedule.Value.IsTimed = timePush != int.MaxValue;
        if (TimePushEnabled)
            Schedule.Value.Seconds = timePush;
    }

    /// <param name="setPush">Writes; <see cref="int.MaxValue"/> turns the trigger off.</param>
    public static void SetMaxSetPush(int setPush)
    {
        Schedule.Value.IsCounted = setPush != int.MaxValue;
        if (SetPushEnabled)
            Schedule.Value.Writes = setPush;
    }

    public static void DisableTimePush() => Schedule.Value.IsTimed = false;

    public static void DisableSetPush() => Schedule.Value.IsCounted = false;

    private static string DataCacheKey(string key) => $"{CACHE_USER_KEY}_{key}";

    private static bool ExistInCache(string key) => DataCache.HasDataKey(DataCacheKey(key));

    private bool ExistInRam(string key) => _cachedData.GetValueOrDefault(key) is not (null or "null");

    private void RetrieveFromCache(string key) => _cachedData[key] = DataCache.GetValue(DataCacheKey(key));

    private void Keep(string key, string text, bool keepListOnLogout)
    {
        _cachedData[key] = text;
        DataCache.CacheValue(DataCacheKey(key), text);
        if (_cachedKey.Contains(key))
            return;

        _cachedKey.Add(key);
        DataCache.CacheJSONArray(CACHE_KEY, [.. _cachedKey], keepOnLogout: keepListOnLogout);
    }
}
