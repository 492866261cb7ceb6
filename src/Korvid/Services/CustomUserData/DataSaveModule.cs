using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.CustomUserData;

/// <summary>A block of player data that the <see cref="UserDataSaver"/> keeps on the device and the back end.</summary>
public abstract class DataSaveModule : JSONBasedClass
{
    protected DataSaveModule(long delay, TIME_UNIT timeUnit, bool keepOnLogout)
    {
        (Delay, TimeUnit, KeepOnLogout) = (delay, timeUnit, keepOnLogout);
        Reset();
    }

    /// <summary>How many <see cref="TimeUnit"/> the module's record lives; negative means for ever.</summary>
    public long Delay { get; }

    public TIME_UNIT TimeUnit { get; }

    public bool KeepOnLogout { get; }

    /// <summary>Empties the module.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>Extra work after a pull, which the pull waits for.</summary>
    public virtual Promise<bool> CustomInit() => Promise.Resolved(true);

    /// <summary>Takes the state of the record under a cache key; without a record nothing changes.</summary>
    public void Restore(string key, bool forceReset = false)
    {
        if (DataCache.GetJSONObject(key, forceReset) is { } record)
            Replace(record);
    }

    public void Cache(string key) => DataCache.CacheJSONObject(key, ToJSON(), Delay, TimeUnit, KeepOnLogout);

    internal void Replace(JSONObject json)
    {
        Reset();
        Init(json);
    }

    /// <summary>Caches the module, if it is registered.</summary>
    protected void Save() => UserDataSaver.Cache(this);
}
