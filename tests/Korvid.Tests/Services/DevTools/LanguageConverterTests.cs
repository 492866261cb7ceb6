using Korvid.Services.DevTools.Language;

namespace Korvid.Tests.Services.DevTools;

public sealed class LanguageConverterTests
{
    [Theory]
    [InlineData("French", "fr", "fr")]
    [InlineData("German", "en", "de")]
    [InlineData("Hebrew", "en", "iw")]
    [InlineData("Klingon", "en", "en")]
    public void The_back_end_knows_fewer_languages_than_the_translations(string language, string back, string local)
    {
        using var run = new TestRun(configure: options => options with { Device = new() { Language = language } });

        Assert.Equal(back, LanguageConverter.GetSystemLanguageFormatedForBack());
        Assert.Equal(local, LanguageConverter.GetSystemLanguageFormated());
    }
}
