using System.Collections.Frozen;

namespace Korvid.Services.DevTools.Language;

/// <summary>Gives the device's language as a two-letter code. A language without one counts as English.</summary>
public static class LanguageConverter
{
    private const string Fallback = "English";

    private static readonly FrozenDictionary<string, string> supportedLanguageByBack = BackInit();
    private static readonly FrozenDictionary<string, string> supportedLanguageLocal = LocalInit();

    /// <inheritdoc cref="Device.Language"/>
    public static string SystemLanguage => Device.Language;

    /// <summary>The code for back-end requests. The back end speaks French and English only.</summary>
    public static string GetSystemLanguageFormatedForBack() => GetFromDictionnary(local: false);

    /// <summary>The code that chooses among translated texts.</summary>
    public static string GetSystemLanguageFormated() => GetFromDictionnary(local: true);

    private static string GetFromDictionnary(bool local) =>
        GetDictionary(local).GetValueOrDefault(SystemLanguage) ?? GetDictionary(local)[Fallback];

    private static FrozenDictionary<string, string> GetDictionary(bool local) =>
        local ? supportedLanguageLocal : supportedLanguageByBack;

    private static FrozenDictionary<string, string> BackInit() => Table(("French", "fr"), ("English", "en"));

    // Translations are filed under these, so "by", "iw" and "in" stay although ISO 639-1 spells them otherwise.
    private static FrozenDictionary<string, string> LocalInit() => Table(
        ("Afrikaans", "af"), ("Arabic", "ar"), ("Basque", "eu"), ("Belarusian", "by"), ("Bulgarian", "bg"),
        ("Catalan", "ca"), ("Chinese", "zh"), ("Czech", "cs"), ("Danish", "da"), ("Dutch", "nl"),
        ("English", "en"), ("Estonian", "et"), ("Faroese", "fo"), ("Finnish", "fi"), ("French", "fr"),
        ("German", "de"), ("Greek", "el"), ("Hebrew", "iw"), ("Hungarian", "hu"), ("Icelandic", "is"),
        ("Indonesian", "in"), ("Italian", "it"), ("Japanese", "ja"), ("Korean", "ko"), ("Latvian", "lv"),
        ("Lithuanian", "lt"), ("Norwegian", "no"), ("Polish", "pl"), ("Portuguese", "pt"), ("Romanian", "ro"),
        ("Russian", "ru"), ("Serbo-Croatian", "sh"), ("Slovak", "sk"), ("Slovenian", "sl"), ("Spanish", "es"),
        ("Swedish", "sv"), ("Thai", "th"), ("Turkish", "tr"), ("Ukrainian", "uk"), ("Vietnamese", "vi"),
        (LanguageNames.Unknown, "en"));

    private static FrozenDictionary<string, string> Table(params (string Language, string Code)[] rows) =>
        rows.ToFrozenDictionary(row => row.Language, row => row.Code);
}
