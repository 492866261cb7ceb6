/*
 * Checks how TextLayout kerns, breaks and shrinks text. Set arranges a string in Font.Bold at size
 * 20, in a box that is endless unless a test bounds it. The tests then read the lines, glyphs and
 * sizes that result.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class TextLayoutTests
{
    private const float Endless = float.PositiveInfinity;
    private const string Sentence = "Hold to jump, and let go at the top to throw";

    [Fact]
    public void Pairs_are_kerned()
    {
        // At size 20 the pair must come out more than one unit narrower than its letters apart.
        Assert.True(Set("To").Size.X < Set("T").Size.X + Set("o").Size.X - 1);
    }

    [Fact]
    public void The_fonts_have_Latin_1_and_common_punctuation()
    {
        var wanted = Enumerable.Range(0xA1, 0x5F).Select(code => (char)code).Concat("…–—€•“”‘’");
        // The snowman serves as a character that the fonts lack, so a wanted character with the
        // same glyph has none of its own.
        foreach (var font in new[] { Font.Medium, Font.Bold, Font.Heavy, Font.HeavyItalic })
            Assert.DoesNotContain(wanted, character => font[character] == font['\u2603']);
    }

    [Theory]
    [InlineData("one two", Endless, 1)]
    [InlineData("one\ntwo\n\nfour", Endless, 4)]
    [InlineData("one two six", 80, 2)]
    [InlineData("one two six", 45, 3)]
    public void Lines_break_at_line_feeds_and_between_words(string content, float width, int lines)
    {
        var layout = Set(content, width, wraps: true);

        Assert.Equal((lines, 20), (layout.LineCount, layout.FontSize));
    }

    [Fact]
    public void A_long_address_wraps_after_its_slashes_and_keeps_its_size()
    {
        const string content = "[POST][https://api.example.invalid/skycourt/public/get/promotions]";
        var layout = Set(content, 320, wraps: true);

        Assert.Equal((2, 20), (layout.LineCount, layout.FontSize));
        // The text has no blanks, so one glyph for each character shows that breaking neither
        // dropped nor added any.
        Assert.Equal(content.Length, layout.Glyphs.Count);
    }

    [Theory]
    [InlineData(Sentence, 100, 100, false)]
    [InlineData(Sentence, 1000, 10, false)]
    [InlineData(Sentence, 150, 40, true)]
    [InlineData("https://a-very-long-address.invalid/with/no/blank/in/it", 120, 200, true)]
    [InlineData(Sentence, 3, 3, true)]
    public void A_large_text_shrinks_into_its_box_whole(string content, float width, float height, bool wraps)
    {
        var layout = Set(content, width, height, wraps);

        Assert.InRange(layout.FontSize, 0.1f, 19.9f);
        Assert.Equal(content.Count(character => character != ' '), layout.Glyphs.Count);
        Assert.All(layout.Glyphs, placed =>
        {
            // Origin is on the baseline, so adding advance and cap height gives the glyph's right
            // edge and top. Font.Bold has to match the font in Set.
            Assert.InRange(placed.Origin.X + placed.Glyph.Advance * layout.FontSize, 0, width + 0.01f);
            Assert.InRange(placed.Origin.Y + Font.Bold.CapHeight * layout.FontSize, 0, height);
        });
    }

    [Fact]
    public void A_text_keeps_its_size_in_the_box_that_was_measured_from_it()
    {
        for (var length = 1; length <= Sentence.Length; length++)
        {
            var natural = Set(Sentence[..length]).Size;
            // The box leaves no slack, so a rounding error in measuring would show as a second
            // line or a smaller size. Beginnings that end in a blank are tried too.
            var fitted = Set(Sentence[..length], natural.X, natural.Y, wraps: true);

            Assert.Equal(1, fitted.LineCount);
            Assert.Equal(20, fitted.FontSize, tolerance: 0.01f);
        }
    }

    private static TextLayout Set(string content, float width = Endless, float height = Endless, bool wraps = false)
    {
        var layout = new TextLayout();
        layout.Arrange(new(content, Font.Bold, 20, Anchor.Center, wraps), new(width, height));
        return layout;
    }
}
