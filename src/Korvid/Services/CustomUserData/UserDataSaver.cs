using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;

namespace Korvid.Services.CustomUserData;

/// <summary>
/// Keeps named modules of player data in the data cache, and mirrors them on the back end. A change reaches neither
/// until its module is cached or pushed. Names without a module are passed over.
/// </summary>
public static class UserDataSaver
{
    public const string PullRoute = "/custom_user_data/get";
    public const string PushRoute = "/custom_user_data/send";
    public const string KEY_CACHE = "USER_DATA";
    public const string GLOBAL_KEY = "default";

    internal const string DataMember = "custom_user_data";
    internal const string NamesMember = "containers_id";

    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>The registered modules, in the order of registration.</summary>
    public static OrderedDictionary<string, DataSaveModule> Modules
    {
        get => Run.Value.modules;
        set => Run.Value.modules = value;
    }

    private static GlobalSaveModule Global => AddModule<GlobalSaveModule>(GLOBAL_KEY);

    /// <summary>The module of that name; the first call registers it and restores it from the cache.</summary>
    public static T AddModule<T>(string key) where T : DataSaveModule, new()
    {
        if (!Modules.ContainsKey(key))
        {
            Modules.Add(key, new T());
            RestoreFromCache(key);
        }

        return (T)Modules[key];
    }

    public static T? GetModule<T>(string key) where T : DataSaveModule => (T?)Modules.GetValueOrDefault(key);

    public static bool GlobalDataHasKey(string key) => Global.HasKey(key);

    public static void DeleteGlobalData(string? key) => Global.DeleteKey(key);

    public static void DeleteGlobalData() => Global.Reset();

    public static void SetString(string key, string? value) => Global.Set(key, value);

    public static void SetInt(string key, int value) => Global.Set(key, value);

    public static void SetFloat(string key, float value) => Global.Set(key, value);

    public static string? GetString(string key, string? defaultValue = null) =>
        (string?)Global.Get(key, null) ?? defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => Global.Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Global.Get(key, defaultValue);

    public static void Reset(string key) => Modules.GetValueOrDefault(key)?.Reset();

    public static string GetCacheKey(string key) => $"{KEY_CACHE}_{key}";

    public static void Cache() => Cache(Modules.Keys);

    public static void Cache(DataSaveModule module) =>
        Cache(Modules.Keys.Where(key => ReferenceEquals(Modules[key], module)).Take(1));

    public static void Cache(string key) => Modules.GetValueOrDefault(key)?.Cache(GetCacheKey(key));

    public static void Cache(IEnumerable<string> keys)
    {
        foreach (var key in keys)
            Cache(key);
    }

    public static void RestoreFromCache(bool forceReset = false)
    {
        foreach (var key in Modules.Keys)
            RestoreFromCache(key, forceReset);
    }

    public static void RestoreFromCache(string key, bool forceReset = false) =>
        Modules.GetValueOrDefault(key)?.Restore(GetCacheKey(key), forceReset);

    public static Promise<APIResponse> Push() => Push(Modules.Keys);

    public static Promise<APIResponse> Push(string key) => Push([key]);

    /// <summary>Caches the named modules, then sends them.</summary>
    public static Promise<APIResponse> Push(IEnumerable<string> keys)
    {
        JSONObject data = [];
        foreach (var key in keys.Where(Modules.ContainsKey))
        {
            Cache(key);
            data.Add(key, Modules[key].ToJSON());
        }

        return RequestHandler.Post(PushRoute, new JSONObject { { DataMember, data } });
    }

    /// <summary>Rebuilds the modules that the back end has a copy of, and caches them all.</summary>
    public static Promise<bool> Pull()
    {
        JSONArray names = [.. Modules.Keys];
        return RequestHandler.Post(PullRoute, new JSONObject { { NamesMember, names } })
            .Then(response =>
            {
                Init(response.Data?[DataMember] as JSONObject ?? throw new Exception("No Custom User Data"));
                Cache();
                return Promise.All(Modules.Values.Select(module => module.CustomInit()));
            })
            .Select(_ => true);
    }

    private static void Init(JSONObject json)
    {
        // A copy that is no object says nothing about the module, and must not cost the player what is on the device.
        foreach (var (key, copy) in json)
        {
            if (copy is JSONObject state)
                Modules.GetValueOrDefault(key)?.Replace(state);
        }
    }

    private sealed class State
    {
        public OrderedDictionary<string, DataSaveModule> modules = [];
    }
}
