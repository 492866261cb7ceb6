using System.Collections.Frozen;
using System.Globalization;

namespace Engine;

/// <summary>The languages that the engine tells apart, by their English names, and which a locale speaks.</summary>
public static class LanguageNames
{
    public const string ChineseSimplified = "Chinese (Simplified)";
    public const string ChineseTraditional = "Chinese (Traditional)";

    /// <summary>A language that the engine does not tell apart, or none at all.</summary>
    public const string Unknown = "Unknown";

    /// <summary>By language code. Old codes, and the standard forms of one language, come to the same name.</summary>
    private static readonly FrozenDictionary<string, string> ByCode = new (string Code, string Name)[]
    {
        ("af", "Afrikaans"), ("ar", "Arabic"), ("eu", "Basque"), ("be", "Belarusian"), ("bg", "Bulgarian"),
        ("ca", "Catalan"), ("zh", "Chinese"), ("cs", "Czech"), ("da", "Danish"), ("nl", "Dutch"), ("en", "English"),
        ("et", "Estonian"), ("fo", "Faroese"), ("fi", "Finnish"), ("fr", "French"), ("de", "German"), ("el", "Greek"),
        ("he", "Hebrew"), ("iw", "Hebrew"), ("hu", "Hungarian"), ("is", "Icelandic"), ("id", "Indonesian"),
        ("in", "Indonesian"), ("it", "Italian"), ("ja", "Japanese"), ("ko", "Korean"), ("lv", "Latvian"),
        ("lt", "Lithuanian"), ("no", "Norwegian"), ("nb", "Norwegian"), ("nn", "Norwegian"), ("pl", "Polish"),
        ("pt", "Portuguese"), ("ro", "Romanian"), ("ru", "Russian"), ("sh", "Serbo-Croatian"),
        ("sr", "Serbo-Croatian"), ("hr", "Serbo-Croatian"), ("bs", "Serbo-Croatian"), ("sk", "Slovak"),
        ("sl", "Slovenian"), ("es", "Spanish"), ("sv", "Swedish"), ("th", "Thai"), ("tr", "Turkish"),
        ("uk", "Ukrainian"), ("vi", "Vietnamese"),
    }.ToFrozenDictionary(row => row.Code, row => row.Name);

    /// <summary>Chinese goes by its script where the locale names one, or implies one by its region.</summary>
    public static string Of(CultureInfo locale)
    {
        var name = ByCode.GetValueOrDefault(locale.TwoLetterISOLanguageName, Unknown);
        if (name != "Chinese")
            return name;

        for (var culture = locale; culture.Name != ""; culture = culture.Parent)
        {
            if (culture.Name == "zh-Hans")
                return ChineseSimplified;
            if (culture.Name == "zh-Hant")
                return ChineseTraditional;
        }

        return name;
    }
}
