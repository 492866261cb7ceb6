using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.CustomUserData;

/// <summary>The free keys and values behind the getters and setters of the <see cref="UserDataSaver"/>.</summary>
public sealed class GlobalSaveModule() : DataSaveModule(-1, TIME_UNIT.Milliseconds, keepOnLogout: false)
{
    private JSONObject obj = [];

    public override void Init(JSONObject json) => obj = json;

    public override JSONObject ToJSON() => obj;

    public override void Reset() => obj = [];

    public bool HasKey(string key) => obj.Has(key);

    public JSONNode? Get(string key, JSONNode? defaultValue) => obj.Has(key) ? obj[key] : defaultValue;

    /// <summary>A null or an empty text changes nothing.</summary>
    public void Set(string key, JSONNode? value) => obj.Add(key, value);

    public void DeleteKey(string? key)
    {
        if (key is not null)
            obj.Remove(key);
    }
}
