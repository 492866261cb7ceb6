using System.Diagnostics.CodeAnalysis;
using Korvid.Libs.JSON;

namespace Korvid.Tools.Extensions;

/// <summary>Joins, prints and empties dictionaries, and turns them into JSON objects.</summary>
public static class DictionnaryExtensions
{
    /// <summary>A member for each value that <see cref="JSONNode.FromObject"/> knows.</summary>
    [return: NotNullIfNotNull(nameof(map))]
    public static JSONObject? ConvertToJSON<TValue>(this IReadOnlyDictionary<string, TValue>? map)
    {
        if (map is null)
            return null;

        var json = new JSONObject();
        foreach (var (key, value) in map)
            json.Add(key, JSONNode.FromObject(value));
        return json;
    }

    /// <summary>An array of objects for each list of models.</summary>
    public static JSONObject ConvertToJSON<T>(this IReadOnlyDictionary<string, List<T>> map)
        where T : JSONBasedClass =>
        map.ToDictionary(pair => pair.Key, pair => pair.Value.ConvertIntoJSONArray()).ConvertToJSON();

    /// <summary>A new dictionary with the keys of all; the first that has a key gives its value.</summary>
    public static Dictionary<TKey, TValue> Fuse<TKey, TValue>(this IEnumerable<IReadOnlyDictionary<TKey, TValue>> dict)
        where TKey : notnull => dict.SelectMany(pairs => pairs).DistinctBy(pair => pair.Key).ToDictionary();

    /// <summary>Copies the pairs of <paramref name="other"/>; a key that is there is kept unless told.</summary>
    public static void Add<TKey, TValue>(
        this IDictionary<TKey, TValue> dict, IReadOnlyDictionary<TKey, TValue> other, bool replace = false)
    {
        foreach (var (key, value) in other)
        {
            if (replace || !dict.ContainsKey(key))
                dict[key] = value;
        }
    }

    public static string IntoString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dir) =>
        $"Directory<{typeof(TKey).Name}, {typeof(TValue).Name}> :"
        + string.Concat(dir.Select(pair => FormattableString.Invariant($"\nKey : {pair.Key} - Value : {pair.Value}")));

    /// <summary>Empties every list and keeps the keys.</summary>
    public static void DeepClear<TKey, TItem>(this IReadOnlyDictionary<TKey, List<TItem>> dir)
    {
        foreach (var list in dir.Values)
            list.Clear();
    }
}
