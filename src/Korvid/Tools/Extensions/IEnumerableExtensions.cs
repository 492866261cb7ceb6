namespace Korvid.Tools.Extensions;

/// <summary>Extends and filters collections, and draws from them with the run's dice.</summary>
public static class IEnumerableExtensions
{
    /// <summary>A new sequence; <paramref name="bas"/> stays as it is.</summary>
    public static IEnumerable<T> Add<T>(this IEnumerable<T> bas, T newElem) => bas.Append(newElem);

    /// <summary>0 when there is nothing to draw.</summary>
    public static int GetRandomIndex<T>(this IReadOnlyList<T>? list) =>
        list is null or [] ? 0 : Dice.Range(0, list.Count);

    public static T? GetRandomElement<T>(this IReadOnlyList<T>? list) =>
        list is null or [] ? default : list[list.GetRandomIndex()];

    /// <summary>Removes the matching elements, last first, and returns the same list.</summary>
    public static List<T> RemoveFilter<T>(this List<T> list, Func<T, bool> filter)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (filter(list[i]))
                list.RemoveAt(i);
        }

        return list;
    }

    /// <summary>Removes each matching element and appends the new one for it; returns the same list.</summary>
    public static List<T> ReplaceFilter<T>(this List<T> list, T newElement, Func<T, bool> filter)
    {
        foreach (var element in Enumerable.Reverse(list).Where(filter).ToList())
        {
            list.Remove(element);
            list.Add(newElement);
        }

        return list;
    }
}
