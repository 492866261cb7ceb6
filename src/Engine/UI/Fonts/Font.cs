/*
 * Reads TrueType faces through StbTrueType and gives out their metrics and outlines in ems. The
 * indexer turns a character into a glyph index and keeps one Glyph for each index, made by Read. A
 * Glyph remembers its font and index, and calls Trace only when its Boundary is first needed.
 */
using System.Collections.Concurrent;
using static StbTrueTypeSharp.StbTrueType;

namespace Engine.UI;

/// <summary>One face of the type family that ships beside the program, read when it is first used.</summary>
public sealed unsafe class Font
{
    private const int PiecesPerCurve = 4;

    /// <summary>
    /// Creating a font reads nothing; the first use loads the file, once even if threads race.
    /// </summary>
    private readonly Lazy<stbtt_fontinfo> file;
    /// <summary>
    /// Keyed by glyph index, so characters that the face lacks share index 0 and its box.
    /// </summary>
    private readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    private Font(string face) => file = new(() =>
        CreateFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{face}.ttf")), 0));

    public static Font Medium { get; } = new("Medium");
    public static Font Bold { get; } = new("Bold");
    public static Font Heavy { get; } = new("Black");
    public static Font HeavyItalic { get; } = new("BlackItalic");

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight => this['H'].Bounds.Max.Y;

    /// <summary>
    /// With 2048 font units to the em, an advance of 1024 becomes 0.5.
    /// </summary>
    private float EmsPerUnit => stbtt_ScaleForMappingEmToPixels(file.Value, 1);

    /// <summary>The glyph of a character; a box for one that the font lacks.</summary>
    public Glyph this[char character] => glyphs.GetOrAdd(
        stbtt_FindGlyphIndex(file.Value, char.IsWhiteSpace(character) ? ' ' : character),
        static (index, font) => font.Read(index),
        this);

    /// <summary>What to add to the advance between two neighbours, in ems.</summary>
    public float Kerning(Glyph left, Glyph right) =>
        stbtt_GetGlyphKernAdvance(file.Value, left.Index, right.Index) * EmsPerUnit;

    internal Segment[] Trace(int index)
    {
        List<Segment> pieces = [];
        stbtt_vertex* steps;
        var count = stbtt_GetGlyphShape(file.Value, index, &steps);
        var pen = Vector2.Zero;
        foreach (var step in new ReadOnlySpan<stbtt_vertex>(steps, count))
        {
            var end = new Vector2(step.x, step.y) * EmsPerUnit;
            if (step.type == STBTT_vline)
                pieces.Add(new(pen, end));
            else if (step.type == STBTT_vcurve)
                AddCurve(pieces, pen, new Vector2(step.cx, step.cy) * EmsPerUnit, end);
            // A move adds no segment but still shifts the pen, so separate contours are not
            // joined.
            pen = end;
        }

        // The library allocated the steps outside the garbage collector's reach, so they are freed
        // once copied.
        stbtt_FreeShape(file.Value, steps);
        return [.. pieces];
    }

    private static void AddCurve(List<Segment> pieces, Vector2 start, Vector2 control, Vector2 end)
    {
        var pen = start;
        for (var i = 1; i <= PiecesPerCurve; i++)
        {
            var t = (float)i / PiecesPerCurve;
            // For (0,0), (1,2), (2,0), t = 0.5 blends (0.5,1) and (1.5,1) into (1,1).
            var next = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            pieces.Add(new(pen, next));
            pen = next;
        }
    }

    private Glyph Read(int index)
    {
        // The box starts at zero because the library leaves it unwritten for a glyph without an
        // outline.
        int advance, bearing, left = 0, bottom = 0, right = 0, top = 0;
        stbtt_GetGlyphHMetrics(file.Value, index, &advance, &bearing);
        stbtt_GetGlyphBox(file.Value, index, &left, &bottom, &right, &top);
        var bounds = Rect.Between(new Vector2(left, bottom) * EmsPerUnit, new Vector2(right, top) * EmsPerUnit);
        return new(this, index, advance * EmsPerUnit, bounds);
    }
}
