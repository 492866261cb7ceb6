using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Korvid.Libs.JSON;

namespace Korvid.Tools.Extensions;

/// <summary>
/// Turns documents into models and back, and merges them. <c>ConvertInto...</c> builds new models or objects;
/// <c>SetInto...</c> only gathers the models that are there.
/// </summary>
public static class JSONExtensions
{
    /// <summary>A new model; without an object it keeps its defaults.</summary>
    public static T ConvertInto<T>(this JSONObject? json, string? id = null)
        where T : JSONBasedClass, new()
    {
        var model = new T();
        if (json is not null)
            model.Init(json, id);
        return model;
    }

    /// <summary>An empty object stands in for a missing model.</summary>
    public static JSONObject ToJSONSecure<T>(this T? obj)
        where T : JSONBasedClass => obj is null ? [] : obj.ToJSON();

    /// <summary>A model for each element. Each model also takes its element's place in the array.</summary>
    [return: NotNullIfNotNull(nameof(array))]
    public static List<T>? ConvertIntoList<T>(this JSONArray? array)
        where T : JSONBasedClass, new()
    {
        if (array is null)
            return null;

        var models = new List<T>(array.Count);
        for (var i = 0; i < array.Count; i++)
        {
            models.Add(array[i].AsObject.ConvertInto<T>());
            array[i] = models[i];
        }

        return models;
    }

    /// <summary>A model for each element of a member, if that is an array. The object stays as it is.</summary>
    public static List<T> ReadList<T>(this JSONObject json, string key)
        where T : JSONBasedClass, new() =>
        [.. (json[key] as JSONArray ?? []).Select(element => element.AsObject.ConvertInto<T>())];

    public static JSONArray ConvertIntoJSONArray<T>(this IEnumerable<T?>? models)
        where T : JSONBasedClass => [.. (models ?? []).OfType<T>().Select(ToJSONSecure)];

    public static JSONArray ToJSONArray(this IEnumerable<JSONNode> nodes) => [.. nodes];

    public static JSONArray ToJSONArray(this IEnumerable<string?> texts) => [.. texts.OfType<string>()];

    /// <summary>A model for each member, whose key becomes the model's id.</summary>
    /// <exception cref="ArgumentNullException">There is no object.</exception>
    public static Dictionary<string, T> ConvertIntoDictionary<T>(this JSONObject? jsonObject)
        where T : JSONBasedClass, new()
    {
        ArgumentNullException.ThrowIfNull(jsonObject);
        return jsonObject.ToDictionary(
            member => member.Key, member => member.Value.AsObject.ConvertInto<T>(member.Key));
    }

    /// <summary>A list of models for each member that is an array with elements.</summary>
    public static Dictionary<string, List<T>> ConvertIntoListedDictionary<T>(this JSONObject jsonObject)
        where T : JSONBasedClass, new() =>
        ListsOf<T>(jsonObject, array => [.. array.Select(element => element.AsObject.ConvertInto<T>())]);

    public static List<T> SetIntoList<T>(this JSONArray array)
        where T : JSONBasedClass => [.. array.OfType<T>()];

    public static Dictionary<string, T> SetIntoDictionary<T>(this JSONObject jsonObject)
        where T : JSONBasedClass =>
        jsonObject.Where(member => member.Value is T).ToDictionary(member => member.Key, member => (T)member.Value);

    public static Dictionary<string, List<T>> SetIntoListedDictionary<T>(this JSONObject jsonObject)
        where T : JSONBasedClass => ListsOf(jsonObject, SetIntoList<T>);

    [return: NotNullIfNotNull(nameof(models))]
    public static JSONArray? SetIntoJSONArray<T>(this IEnumerable<T?>? models)
        where T : JSONBasedClass => models is null ? null : [.. models];

    /// <summary>Merges into <paramref name="baseObject"/>, nested objects too, and returns it.</summary>
    /// <param name="replace">Whether the new value wins. Arrays are merged only when it does not.</param>
    public static JSONObject Merge(this JSONObject baseObject, JSONObject newObject, bool replace)
    {
        foreach (var (key, fresh) in newObject.ToArray())
        {
            var known = baseObject[key];
            if (TryMergeObjects(known, fresh, replace, out var merged))
                baseObject[key] = merged;
            else if (replace || !baseObject.Has(key))
                baseObject[key] = fresh;
            else if (known is JSONArray knownArray && fresh is JSONArray freshArray)
                knownArray.Merge(freshArray, replace: false);
        }

        return baseObject;
    }

    /// <summary>Merges into <paramref name="baseArray"/> the objects that share a position, and returns it.</summary>
    /// <param name="replace">Whether any other new element takes its position, or is appended.</param>
    public static JSONArray Merge(this JSONArray baseArray, JSONArray newArray, bool replace)
    {
        foreach (var (i, fresh) in newArray.ToArray().Index())
        {
            if (TryMergeObjects(baseArray[i], fresh, replace, out var merged))
                baseArray[i] = merged;
            else if (replace)
                baseArray[i] = fresh;
            else
                baseArray.Add(fresh);
        }

        return baseArray;
    }

    /// <summary>A new object with the members of all; later objects win.</summary>
    public static JSONObject Fuse(this IEnumerable<JSONObject> objects)
    {
        var fused = new JSONObject();
        foreach (var (key, member) in objects.SelectMany(json => json))
            fused.Add(key, member);
        return fused;
    }

    public static JSONObject ConvertToJSON(this Texture picture) => new()
    {
        { "width", picture.Width },
        { "height", picture.Height },
        { "texture", Convert.ToBase64String(picture.GetBytes()) },
    };

    /// <summary>The packed picture, at the size that it states itself; null when it is none.</summary>
    public static Texture? ConvertToTexture2D(this JSONObject json) =>
        Texture.Decode(Convert.FromBase64String(json["texture"].Value));

    private static bool TryMergeObjects(JSONNode known, JSONNode fresh, bool replace, out JSONObject? merged)
    {
        merged = known.IsObject && fresh.IsObject ? known.AsObject!.Merge(fresh.AsObject!, replace) : null;
        return merged is not null;
    }

    private static Dictionary<string, List<T>> ListsOf<T>(JSONObject jsonObject, Func<JSONArray, List<T>> read)
    {
        var lists = new Dictionary<string, List<T>>();
        foreach (var (key, member) in jsonObject)
        {
            if (member is JSONArray array && read(array) is { Count: > 0 } models)
                lists[key] = models;
        }

        return lists;
    }
}
