namespace Engine.UI;

/// <summary>One character of a font. Lengths are in ems, from the pen's place on the baseline.</summary>
public sealed class Glyph
{
    private readonly Font font;

    internal Glyph(Font font, int index, float advance, Rect bounds)
    {
        this.font = font;
        Index = index;
        Advance = advance;
        Bounds = bounds;
    }

    /// <summary>How far the pen moves on.</summary>
    public float Advance { get; }

    /// <summary>The box around the ink; empty for a blank.</summary>
    public Rect Bounds { get; }

    internal int Index { get; }

    internal Boundary Boundary => field ??= new(font.Trace(Index));
}

/// <summary>A glyph and where the pen stood for it.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin);
