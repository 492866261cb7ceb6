using System.Globalization;

namespace Korvid.Tools.Extensions;

/// <summary>Conversions of plain values.</summary>
public static class ValueExtension
{
    /// <summary>Reads hexadecimal bytes joined by dashes: 0A-ff-10.</summary>
    public static byte[] ToByteArray(this string str) => Array.ConvertAll(
        str.Split('-'),
        pair => byte.TryParse(pair, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{pair}\" is not a hexadecimal byte."));
}
