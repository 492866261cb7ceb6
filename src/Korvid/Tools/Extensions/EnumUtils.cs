namespace Korvid.Tools.Extensions;

/// <summary>Lists and picks the values of an enumeration, in the order of their unsigned numbers.</summary>
public static class EnumUtils
{
    public static T[] GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    /// <param name="t">Only names the enumeration.</param>
    public static T[] GetEnumValues<T>(this T t)
        where T : struct, Enum => GetValues<T>();

    public static List<T> GetValuesAsList<T>()
        where T : struct, Enum => [.. GetValues<T>()];

    public static T RandomElement<T>()
        where T : struct, Enum => GetValues<T>().Random();

    public static T LoopElement<T>(int index)
        where T : struct, Enum => GetValues<T>().LoopElement(index);

    public static bool HasFlag<T>(T me, T flag)
        where T : struct, Enum => me.HasFlag(flag);
}
