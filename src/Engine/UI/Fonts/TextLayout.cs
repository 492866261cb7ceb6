namespace Engine.UI;

/// <summary>A text and how to set it.</summary>
/// <param name="Size">The font size wanted; the layout goes below it only to fit.</param>
/// <param name="Alignment">Lines are aligned with each other by its X: 0 left, 1 right.</param>
/// <param name="LineHeight">In ems.</param>
public readonly record struct Lettering(
    string Content, Font Font, float Size, Vector2 Alignment, bool Wraps = false, float LineHeight = 1.2f);

/// <summary>Sets a text in lines that fit a box: kerned, wrapped, aligned, and smaller where it has to be.</summary>
public sealed class TextLayout
{
    /// <summary>A word too long for a line shrinks the text down to this share of its size, then it is cut.</summary>
    private const float CutsWordsBelow = 0.7f;

    private const float ShrinkStep = 0.96f;

    /// <summary>Ems. A text has to fit the box that was measured from it, whatever the rounding.</summary>
    private const float Slack = 1e-3f;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<Line> lines = [];
    private Lettering text;
    private Vector2 room;

    /// <summary>The glyphs that have ink, placed from the bottom-left corner of the block.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The font size at which the text fits.</summary>
    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Sets the text in a box whose sides may be infinite. Asking the same again costs nothing.</summary>
    public void Arrange(in Lettering lettering, Vector2 box)
    {
        if (lettering == text && box == room)
            return;

        (text, room) = (lettering, box);
        BreakLines(float.PositiveInfinity);
        FontSize = text.Size;
        if (text.Wraps)
            WrapToFit();

        var ems = new Vector2(WidestLine(), lines.Count * text.LineHeight);
        FontSize = MathF.Max(0, MathF.Min(FontSize, MathF.Min(room.X / MathF.Max(ems.X, Slack), room.Y / ems.Y)));
        Size = ems * FontSize;
        PlaceGlyphs(ems);
    }

    private void WrapToFit()
    {
        for (; FontSize > 1; FontSize *= ShrinkStep)
        {
            var cutAWord = BreakLines(room.X / FontSize + Slack);
            var fitsHeight = lines.Count == 1 || lines.Count * text.LineHeight <= room.Y / FontSize + Slack;
            if (fitsHeight && (!cutAWord || FontSize < text.Size * CutsWordsBelow))
                return;
        }
    }

    /// <returns>Whether a word had to be cut.</returns>
    private bool BreakLines(float maxWidth)
    {
        lines.Clear();
        var content = text.Content;
        var cutAWord = false;
        for (var start = 0; start <= content.Length;)
        {
            var (end, width) = (start, 0f);
            Line? toLastBlank = null, toLastSlash = null;
            for (; end < content.Length && content[end] != '\n'; end++)
            {
                if (content[end] == ' ' && end > start)
                    toLastBlank = new(start, end, width);
                else if (end > start + 1 && content[end - 1] == '/' && content[end] != '/')
                    toLastSlash = new(start, end, width);

                var wider = width + KerningBefore(end, start) + text.Font[content[end]].Advance;
                if (wider > maxWidth && end > start)
                    break;
                width = wider;
            }

            // A line without a blank may still end after a slash, so that an address wraps rather than shrinks.
            var overflows = end < content.Length && content[end] != '\n';
            var (line, next) = (overflows, toLastBlank, toLastSlash) switch
            {
                (true, { } blank, _) => (blank, blank.End + 1),
                (true, null, { } slash) => (slash, slash.End),
                (true, null, null) => (new Line(start, end, width), end),
                _ => (new Line(start, end, width), end + 1),
            };
            lines.Add(line);
            cutAWord |= overflows && toLastBlank is null && toLastSlash is null;
            start = next;
        }

        return cutAWord;
    }

    private void PlaceGlyphs(Vector2 ems)
    {
        glyphs.Clear();

        // Capitals and digits stand in the middle of their line, which is what centres a label in a button.
        var baseline = ems.Y - (text.LineHeight + text.Font.CapHeight) / 2;
        foreach (var line in lines)
        {
            var pen = (ems.X - line.Width) * text.Alignment.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = text.Font[text.Content[i]];
                pen += KerningBefore(i, line.Start);
                if (glyph.Bounds.Width > 0)
                    glyphs.Add(new(glyph, new Vector2(pen, baseline) * FontSize));
                pen += glyph.Advance;
            }

            baseline -= text.LineHeight;
        }
    }

    private float KerningBefore(int index, int lineStart) =>
        index == lineStart ? 0 : text.Font.Kerning(text.Font[text.Content[index - 1]], text.Font[text.Content[index]]);

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
