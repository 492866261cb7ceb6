using Engine.UI;

namespace Kit;

/// <summary>A kind of lettering. Vary one with <c>with</c>: <c>TextStyle.Display with { Size = 180 }</c>.</summary>
/// <param name="Outline">Also the colour of the shadow; clear for neither.</param>
/// <param name="OutlineWidth">Ems.</param>
public sealed record TextStyle(Font Font, float Size, Color Color, Color Outline = default, float OutlineWidth = 0)
{
    /// <summary>The big words over the world.</summary>
    public static TextStyle Display { get; } = new(Font.HeavyItalic, 58, Color.White, Palette.Ink, 0.05f);

    /// <summary>Titles and numbers on a colour.</summary>
    public static TextStyle Title { get; } = Display with { Size = 38 };

    /// <summary>Small white words on a colour or over the world.</summary>
    public static TextStyle Label { get; } = new(Font.Heavy, 24, Color.White, Palette.Ink.WithAlpha(0.35f));

    /// <summary>A heading on paper.</summary>
    public static TextStyle Heading { get; } = new(Font.Heavy, 28, Palette.Ink);

    /// <summary>Sentences on paper.</summary>
    public static TextStyle Body { get; } = new(Font.Medium, 22, Palette.Ink);

    /// <summary>Small print on paper.</summary>
    public static TextStyle Caption { get; } = new(Font.Medium, 18, Palette.Muted);

    public void ApplyTo(Text text)
    {
        (text.Font, text.FontSize, text.Color) = (Font, Size, Color);
        (text.OutlineColor, text.ShadowColor, text.OutlineWidth) = (Outline, Outline, OutlineWidth);
    }
}
