namespace Kit;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Text on light ground, and the tint of every shadow.</summary>
    public static Color Ink => Color.Hex(0x272C63);

    /// <summary>Text that matters less.</summary>
    public static Color Muted => Color.Hex(0x6B73A3);

    public static Color Paper => Color.White;

    /// <summary>Wells and rows on paper.</summary>
    public static Color Mist => Color.Hex(0xE8EDFB);

    /// <summary>What is switched off, locked or empty.</summary>
    public static Color Slate => Color.Hex(0xB4BCD8);

    /// <summary>Tracks and wells that white text has to show on.</summary>
    public static Color Night => Color.Hex(0x3A408F);

    public static Color Sky => Color.Hex(0x38A9FF);
    public static Color Indigo => Color.Hex(0x5458E0);
    public static Color Violet => Color.Hex(0xA05CF5);
    public static Color Green => Color.Hex(0x2FCB6B);
    public static Color Gold => Color.Hex(0xFFC72E);
    public static Color Orange => Color.Hex(0xFF8A26);
    public static Color Red => Color.Hex(0xF7485F);

    /// <summary>See-through ground that keeps white text readable over the world.</summary>
    public static Color Glass => Ink.WithAlpha(0.45f);

    /// <summary>What is laid over everything behind a pop-up.</summary>
    public static Color Dim => Color.Hex(0x14176B).WithAlpha(0.74f);

    /// <summary>A colour on its shady side: cooler as well as darker, so that it stays rich.</summary>
    public static Color Shade(this Color color, float amount = 0.3f) =>
        Color.Lerp(color, color * color * new Color(0.5f, 0.42f, 0.72f, 1 / MathF.Max(color.A, 1e-3f)), amount * 1.5f);
}
