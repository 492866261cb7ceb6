/*
 * Types into a text field and checks where its label and caret end up. The label sits in a masked
 * window and the caret sits in the label, so scrolling the label moves both. TypeInto adds to what
 * is already there, and a step has to follow before positions are read, so that the layout has
 * caught up.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class InputFieldTests : IDisposable
{
    private const string Digits = "0123456789";

    private readonly Stage stage = new();
    private readonly UiRect window;
    private readonly Text label;
    private readonly Image caret;
    private readonly InputField field;

    public InputFieldTests()
    {
        window = stage.Add(200, 40, null, new Mask());
        label = stage.Add(new Text { Alignment = Anchor.Left }, parent: window);
        // Anchored to the left of the label, the caret has a position that measures the text
        // before it, and TextWidth relies on that.
        caret = stage.Add(new Image(), 3, 30, label);
        (caret.Rect.AnchorMin, caret.Rect.AnchorMax, caret.Rect.Pivot) = (Anchor.Left, Anchor.Left, Anchor.Left);
        field = stage.Add(new InputField { Label = label, Caret = caret, MaxLength = 100 }, 200, 40);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The third value is too long for a window 200 wide. The last one is the same value cut back
    /// until it fits, so the scroll has to return to zero.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("0123", false)]
    [InlineData("0123456789 0123456789 0123456789", true)]
    [InlineData("0123456789 0123456789 0123456789\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b\b", false)]
    public void The_caret_stays_in_the_window_and_only_a_value_too_long_for_it_slides_left(string typed, bool slides)
    {
        stage.TypeInto(field, typed);
        stage.Step();

        var (shown, text) = (window.WorldBounds, label.Rect.WorldBounds);
        Assert.InRange(caret.Rect.WorldBounds.Min.X, shown.Min.X, shown.Max.X);
        Assert.InRange(caret.Rect.WorldBounds.Max.X, shown.Min.X, shown.Max.X + 0.01f);
        Assert.Equal(slides, field.Scroll > 0);
        // The label starts as far left of the window as the field has scrolled: with a scroll of
        // 30, its left edge lies 30 before that of the window.
        Assert.Equal(shown.Min.X - field.Scroll, text.Min.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_long_value_keeps_its_font_size_and_shows_its_end()
    {
        stage.TypeInto(field, Digits);
        stage.Step();
        var tenWide = TextWidth();

        // With the ten digits already there this makes thirty, so the text must be three times as
        // wide; a font shrunk to fit would fall short.
        stage.TypeInto(field, Digits + Digits);
        stage.Step();

        Assert.Equal(3 * tenWide, TextWidth(), tolerance: 0.5f);
        // A caret at the right edge of the window means that the last character, just before it,
        // is in view.
        Assert.Equal(window.WorldBounds.Max.X, caret.Rect.WorldBounds.Max.X, tolerance: 0.01f);
    }

    /// <summary>From the left of the label to the caret, which follows the last character.</summary>
    private float TextWidth() => caret.Rect.WorldBounds.Min.X - label.Rect.WorldBounds.Min.X;
}
