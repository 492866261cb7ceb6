/*
 * Checks that Browser.Open passes on http and https addresses, with the scheme in lower case and
 * blanks and quotes escaped, and opens nothing for the other kinds tried.
 */
using Engine.Web;

namespace Engine.Tests.Web;

public class BrowserTests
{
    [Theory]
    [InlineData("https://shop.example/page?a=1&b=2", "https://shop.example/page?a=1&b=2")]
    [InlineData("HTTP://shop.example/a b\"", "http://shop.example/a%20b%22")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void Only_web_pages_are_opened(string? url, string? opened)
    {
        using var run = new TestRun();
        var browser = RecordingBrowser.Install();

        Browser.Open(url);

        // Null means that nothing was opened; a second opening would make SingleOrDefault throw.
        Assert.Equal(opened, browser.Opened.SingleOrDefault());
    }
}
