using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>Lettering in a rectangle. It is never clipped and never spills: it shrinks to fit.</summary>
public sealed class Text : Visual, IContentSize
{
    // Each remembers its last answer, so a text that is measured and drawn is still set only when it changes.
    private readonly TextLayout unbounded = new();
    private readonly TextLayout wrapped = new();
    private readonly TextLayout fitted = new();

    [AllowNull]
    public string Content { get; set => field = value ?? ""; } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>The size of an em in canvas units, as long as the text fits.</summary>
    public float FontSize { get; set; } = 24;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>
    /// Breaks lines between words, or after a slash in a long word, before it shrinks. A line feed always breaks.
    /// </summary>
    public bool Wraps { get; set; }

    /// <summary>Ems.</summary>
    public float LineHeight { get; set; } = 1.2f;

    /// <summary>Ems, up to 0.13.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the shadow falls below the letters, in ems.</summary>
    public float ShadowDrop { get; set; } = 0.07f;

    /// <summary>None by default. Shadow and outline fade with the alpha of the text's colour.</summary>
    public Color ShadowColor { get; set; }

    /// <summary>The box around the lines, as of the last layout.</summary>
    internal Rect Block
    {
        get
        {
            var size = Set(fitted, Rect.Frame.Size).Size;
            var corner = (Rect.Frame.Size - size) * Alignment;
            return new(corner.X, corner.Y, size.X, size.Y);
        }
    }

    float IContentSize.ContentWidth(float room) =>
        MathF.Min(Set(unbounded, new(float.PositiveInfinity)).Size.X, room > 0 ? room : float.MaxValue);

    float IContentSize.ContentHeight(float width) => Set(wrapped, new(width, float.PositiveInfinity)).Size.Y;

    internal override void Draw(in Pen pen)
    {
        var corner = Block.Min;

        // Shadow and outline lie under the letters and would darken them as they fade, so they go first.
        var fade = Color.White.WithAlpha(Color.A * MathF.Pow(Color.A * pen.Opacity, 3));

        // Under large outlined letters one copy would leave notches at the corners, where several make a solid side.
        var drop = ShadowDrop * fitted.FontSize;
        var copies = OutlineWidth > 0 ? Math.Clamp((int)(drop / 2.5f), 1, 4) : 1;
        for (var copy = copies; copy > 0; copy--)
            pen.Letters(fitted, corner - new Vector2(0, drop * copy / copies), OutlineWidth, ShadowColor * fade);
        if (OutlineWidth > 0)
            pen.Letters(fitted, corner, OutlineWidth, OutlineColor * fade);
        pen.Letters(fitted, corner, 0, Color);
    }

    private TextLayout Set(TextLayout layout, Vector2 room)
    {
        layout.Arrange(new(Content, Font, FontSize, Alignment, Wraps, LineHeight), room);
        return layout;
    }
}
