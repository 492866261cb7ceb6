/*
 * Picks elements by random, clamped, looping or back-and-forth index, and shuffles in place or
 * into a copy. Random methods take the caller's generator, so a seeded one repeats its results, or
 * else get one from Dice.
 */
using System.Globalization;

namespace Korvid.Tools.Extensions;

/// <summary>Picks from lists and shuffles them. To pick, a list must not be empty.</summary>
public static class ListExtension
{
    public static T RandomElement<T>(this IReadOnlyList<T> list, Random? random = null) =>
        list[(random ?? Dice.NewGenerator()).Next(list.Count)];

    /// <summary>
    /// With 3 elements, -5 picks the first and 9 the last.
    /// </summary>
    public static T ClampElement<T>(this IReadOnlyList<T> list, int index) =>
        list[Math.Max(0, Math.Min(index, list.Count - 1))];

    public static T LoopElement<T>(this IReadOnlyList<T> list, int index) => list[Wrap(index, list.Count)];

    /// <summary>Walks there and back, visiting each end twice: 0, 1, 2, 2, 1, 0, 0, 1...</summary>
    public static T PingPongElement<T>(this IReadOnlyList<T> list, int index)
    {
        // Wrap comes first: it rejects an empty list before the division below.
        var position = Wrap(index, list.Count);
        // Odd passes run backwards: with 3 elements, index 3 is position 0 of pass 1 and picks
        // element 2.
        return list[int.IsOddInteger(index / list.Count) ? list.Count - 1 - position : position];
    }

    public static bool IsInRange<T>(this IReadOnlyList<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>
    /// A shorter list is copied whole.
    /// </summary>
    public static List<T> GetFirstXItem<T>(this IReadOnlyList<T> list, int count) => [.. list.Take(count)];

    public static void Print<T>(this IReadOnlyList<T> list)
    {
        // The invariant culture keeps decimal commas from mixing with the separators.
        var texts = list.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture));
        Log.Info($"[{list.Count}]: {string.Join(", ", texts)}");
    }

    public static void Shuffle<T>(this IList<T> list, Random? random = null)
    {
        random ??= Dice.NewGenerator();
        for (var end = list.Count - 1; end > 0; end--)
        {
            // The range includes end itself, so an element may stay put; otherwise some orders
            // could never come up.
            var drawn = random.Next(end + 1);
            (list[drawn], list[end]) = (list[end], list[drawn]);
        }
    }

    public static List<T> Shuffled<T>(this IReadOnlyList<T> list, Random? random = null)
    {
        List<T> copy = [.. list];
        copy.Shuffle(random);
        return copy;
    }

    /// <summary>
    /// A negative index is refused because % would keep its sign.
    /// </summary>
    private static int Wrap(int index, int count) =>
        index >= 0 && count > 0 ? index % count : throw new ArgumentOutOfRangeException(nameof(index));
}
