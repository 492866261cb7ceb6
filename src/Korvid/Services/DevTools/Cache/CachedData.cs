using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.DevTools.Cache;

/// <summary>One record of the <see cref="DataCache"/>: a payload, when it was written, and how long it holds.</summary>
public sealed class CachedData : JSONBasedClass
{
    /// <summary>Milliseconds; any negative value means for ever.</summary>
    private long _lifetime;

    /// <summary>Milliseconds since 1970, UTC.</summary>
    private double _date;

    public CachedData()
    {
    }

    public CachedData(JSONObject json) => Init(json);

    public CachedData(JSONNode? data, long lifetime, double date) => (Data, _lifetime, _date) = (data, lifetime, date);

    /// <summary>The payload, as an array: a single object is its one element.</summary>
    public JSONNode? Data { get; private set; }

    /// <summary>Whether the elements are still the plain JSON that was read from the store, and not models.</summary>
    public bool FromCache { get; private set; }

    public bool IsValid() => !IsNullLike(Data) && (_lifetime < 0 || DataCache.GetTimeStamp() - _date < _lifetime);

    public bool IsValid(out JSONNode? data)
    {
        data = IsValid() ? Data : null;
        return data is not null;
    }

    public override void Init(JSONObject json)
    {
        _lifetime = json["lifetime"];
        _date = json["date"];
        FromCache = true;

        JSONNode? data = json["data"];
        if (!data.IsObject && !data.IsArray)
            data = JSON.Parse(data.Value);
        Data = data is JSONObject ? new JSONArray { data } : data;
    }

    public override JSONObject ToJSON() => new() { { "data", Data }, { "lifetime", _lifetime }, { "date", _date } };

    public JSONArray? GetJSONArray() => Data as JSONArray;

    /// <summary>The payload as models. Stored JSON is converted once, so later calls give the same objects.</summary>
    public List<T>? ConvertToList<T>() where T : JSONBasedClass, new()
    {
        if (Data is not JSONArray array)
            return null;

        var models = FromCache ? array.ConvertIntoList<T>() : array.SetIntoList<T>();
        FromCache = false;
        return models;
    }

    /// <summary>The first element as a model, which then takes that element's place.</summary>
    public T? Extract<T>(string? id = null) where T : JSONBasedClass, new()
    {
        if (Data is not JSONArray { Count: > 0 } array)
            return null;

        var model = FromCache ? array[0].AsObject.ConvertInto<T>(id) : array[0] as T;
        array[0] = model;
        return model;
    }
}
