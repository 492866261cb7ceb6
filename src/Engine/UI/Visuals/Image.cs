using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite tinted with the colour or, without one, a box of that colour that is crisp at any size. A sprite that has
/// a border is sliced: its edges keep their size, a unit for each pixel.
/// </summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite as large as fits, in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of the width is drawn, from the left, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Anything above half the shorter side makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Makes a gradient, from the colour at the top to this one.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Of a box only; the border lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    public Shadow Shadow { get; set; }

    /// <summary>The sprite's own size in pixels; nothing without one.</summary>
    public Vector2 PreferredSize => Sprite?.Rect.Size ?? Vector2.Zero;

    /// <summary>Whether nothing shows through anywhere in the upright rectangle around it.</summary>
    internal bool IsSolid => Sprite is null && CornerRadius == 0 && BorderWidth == 0 && FillAmount == 1
        && Color.A >= 1 && (BottomColor ?? Color).A >= 1 && Rect.ToScreen is { M12: 0, M21: 0 };

    internal override void Draw(in Pen pen)
    {
        var area = Rect.Area;
        if (KeepsAspect && PreferredSize is { X: > 0, Y: > 0 })
        {
            var size = AspectFitter.Fit(area.Size, PreferredSize);
            area = Engine.Rect.Between(area.Center - size / 2, area.Center + size / 2);
        }

        // However little of a box is filled, it keeps its round ends.
        var ends = Sprite is null ? MathF.Min(2 * CornerRadius, MathF.Min(area.Width, area.Height)) : 0;
        var box = new RoundedBox(area with { Width = MathF.Max(area.Width * FillAmount, ends) }, CornerRadius);
        if (FillAmount == 0 || box.Rect is not { Width: > 0, Height: > 0 })
            return;

        pen.Box(new(box.Rect with { Y = area.Y - Shadow.Drop }, CornerRadius, Shadow.Blur), Shadow.Color);
        var ink = new Ink(Color, BottomColor ?? Color, BorderWidth > 0 ? BorderColor : default);
        if (Sprite is null)
            pen.Box(box with { BorderWidth = BorderWidth }, ink);
        else if (Sprite.Border == default)
            pen.Picture(Sprite.Texture, box.Rect, Sprite.Uv with { Width = Sprite.Uv.Width * FillAmount }, box, ink);
        else
            DrawSliced(pen, Sprite, box);
    }

    private void DrawSliced(in Pen pen, Sprite sprite, RoundedBox box)
    {
        var (area, uv, texel) = (box.Rect, sprite.Uv, Vector2.One / sprite.Texture.Size);
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(low + high, Vector2.One));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + low * texel, uv.Max - high * texel, uv.Max];
        for (var slice = 0; slice < 9; slice++)
            pen.Picture(sprite.Texture, Slice(cuts, slice), Slice(uvs, slice), box, Color);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return Engine.Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }
}
