/*
 * Covers LanguageConverter, which reduces the system's culture to a language code, once for the
 * translations and once for the smaller set that the back end accepts. Both fall back to English,
 * and each test supplies the culture through the run's Locale option.
 */
using System.Globalization;
using Korvid.Services.DevTools.Language;

namespace Korvid.Tests.Services.DevTools;

public sealed class LanguageConverterTests
{
    /// <summary>
    /// The region is cut off, and some codes are replaced: he becomes iw, nb and nn become no, and
    /// Serbian in Latin script becomes sh. Plain zh is kept, whereas zh with a region or script
    /// gives en.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "fr", "fr")]
    [InlineData("de-AT", "en", "de")]
    [InlineData("he-IL", "en", "iw")]
    [InlineData("zh", "en", "zh")]
    [InlineData("zh-CN", "en", "en")]
    [InlineData("zh-Hant-TW", "en", "en")]
    [InlineData("nb-NO", "en", "no")]
    [InlineData("nn", "en", "no")]
    [InlineData("sr-Latn-RS", "en", "sh")]
    [InlineData("sw-KE", "en", "en")]
    [InlineData("", "en", "en")]
    public void The_back_end_knows_fewer_languages_than_the_translations(string culture, string back, string local)
    {
        using var run = new TestRun(configure: options => options with { Locale = () => new CultureInfo(culture) });

        Assert.Equal(back, LanguageConverter.GetSystemLanguageFormatedForBack());
        Assert.Equal(local, LanguageConverter.GetSystemLanguageFormated());
    }

    [Fact]
    public void A_change_of_the_system_language_is_followed_at_the_next_lookup()
    {
        var culture = new CultureInfo("it-IT");
        using var run = new TestRun(configure: options => options with { Locale = () => culture });
        Assert.Equal("it", LanguageConverter.GetSystemLanguageFormated());

        // The Locale delegate captures the variable, so it returns the new culture from here on. A
        // converter that remembered its first answer would fail.
        culture = new CultureInfo("fr-FR");

        Assert.Equal(("fr", "fr"),
            (LanguageConverter.GetSystemLanguageFormated(), LanguageConverter.GetSystemLanguageFormatedForBack()));
    }
}
