using System.Globalization;

namespace Korvid.Libs.JSON;

/// <summary>Numbers as documents spell them, under every regional setting.</summary>
internal static class NumberText
{
    private const NumberStyles Styles = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>At most 15 significant digits, so that 0.1 + 0.2 reads 0.3; zero has no sign.</summary>
    public static string Write(double number) =>
        number == 0 ? "0" : number.ToString("G15", CultureInfo.InvariantCulture);

    public static bool TryRead(ReadOnlySpan<char> text, out double number) =>
        double.TryParse(text, Styles, CultureInfo.InvariantCulture, out number)
        // The framework takes these words in any letter case; for us "nan" is a text.
        && (double.IsFinite(number)
            || text.ContainsAnyInRange('0', '9')
            || text.Trim() is "NaN" or "Infinity" or "-Infinity");
}
