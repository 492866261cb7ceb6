namespace Korvid.Tools.Extensions;

/// <summary>Picks from arrays and shuffles them. An empty array gives the default value.</summary>
public static class ArrayExtension
{
    public static T? First<T>(this T[] array) => array.FirstOrDefault();

    public static T? Last<T>(this T[] array) => array.LastOrDefault();

    public static T? Random<T>(this T[] array) => array.GetRandomElement();

    public static void Print<T>(this T[] array) => ListExtension.Print(array);

    public static void Shuffle<T>(this T[] array) => ListExtension.Shuffle(array);

    public static T[] Shuffled<T>(this T[] array) => [.. ListExtension.Shuffled(array)];
}
