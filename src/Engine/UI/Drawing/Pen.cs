using Engine.Rendering;

namespace Engine.UI;

/// <summary>A rectangle with round corners, in the units of the visual that draws it.</summary>
internal readonly record struct RoundedBox(Rect Rect, float Radius, float Blur = 0, float BorderWidth = 0);

/// <summary>The colours of a quad: a blend from top to bottom, and its border's.</summary>
internal readonly record struct Ink(Color Top, Color Bottom, Color Border = default)
{
    public bool IsClear => Top.A <= 0 && Bottom.A <= 0 && Border.A <= 0;

    public static implicit operator Ink(Color color) => new(color, color);
}

/// <summary>What one visual draws with: turns boxes, pictures and letters in its own units into quads.</summary>
internal readonly struct Pen(OverlayList list, Matrix3x2 toScreen, float opacity, Rect clip)
{
    private readonly float pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));

    public float Opacity => opacity;

    public void Box(RoundedBox box, Ink ink)
    {
        var quad = ((Insets)(-(box.Blur / 2 + 1 / pixelsPerUnit))).Shrink(box.Rect);
        if (!ink.IsClear && BatchFor(OverlayShader.Box, null, quad) is { } batch)
            AddQuad(batch, quad, default, Form(box, ink), box.Rect.Center, ink);
    }

    /// <summary>Draws the part <paramref name="uv"/> of a texture in <paramref name="quad"/>, cut to a box.</summary>
    public void Picture(Texture texture, Rect quad, Rect uv, RoundedBox box, Ink ink)
    {
        texture = (texture as RenderTexture)?.Picture ?? texture;
        if (ink.IsClear || BatchFor(OverlayShader.Picture, texture, quad) is not { } batch)
            return;

        (texture as RenderTexture)?.MarkShown(quad.Size * pixelsPerUnit);
        AddQuad(batch, quad, uv, Form(box, ink), box.Rect.Center, ink);
    }

    /// <param name="corner">Where the bottom-left corner of the block of text goes.</param>
    /// <param name="weight">How far the ink spreads beyond the letters, in ems.</param>
    public void Letters(TextLayout text, Vector2 corner, float weight, Color color)
    {
        var block = Rect.Between(corner, corner + text.Size);
        var inked = ((Insets)(-GlyphAtlas.Reach * text.FontSize)).Shrink(block);
        if (color.A <= 0 || BatchFor(OverlayShader.Glyph, null, inked) is not { } batch)
            return;

        // However small the text, the ramp of an edge has to end inside the glyph's cell.
        var threshold = 0.5f - MathF.Min(weight / GlyphAtlas.Reach, 0.85f) / 2;
        var gain = MathF.Max(2 * GlyphAtlas.Reach * text.FontSize * pixelsPerUnit * 1.1f, 0.5f / threshold);
        var form = default(OverlayVertex) with { Edge = new(gain, 0.5f - threshold * gain) };
        for (var i = 0; i < text.Glyphs.Count; i++)
        {
            var (glyph, origin) = text.Glyphs[i];
            var (ems, texels) = list.Atlas[glyph];
            var pen = corner + origin;
            var quad = Rect.Between(pen + ems.Min * text.FontSize, pen + ems.Max * text.FontSize);
            AddQuad(batch, quad, texels, form, default, color);
        }
    }

    /// <returns>Null when the area has no size or is clipped away.</returns>
    private OverlayBatch? BatchFor(OverlayShader shader, Texture? texture, Rect area)
    {
        var onScreen = UiRect.BoundsOf(area, toScreen);
        return area is { Width: > 0, Height: > 0 } && pixelsPerUnit > 0 && onScreen.Overlaps(clip)
            ? list.BatchFor(shader, texture, clip, onScreen)
            : null;
    }

    private OverlayVertex Form(RoundedBox box, Ink ink)
    {
        var half = box.Rect.Size / 2;
        var radius = MathF.Min(box.Radius, MathF.Min(half.X, half.Y));
        return default(OverlayVertex) with
        {
            Box = new Vector4(half - new Vector2(radius), radius, box.BorderWidth) * pixelsPerUnit,
            Edge = new(-1 / MathF.Max(box.Blur * pixelsPerUnit, 1), 0.5f),
            BorderColor = Premultiplied(ink.Border),
        };
    }

    private void AddQuad(OverlayBatch batch, Rect quad, Rect uv, in OverlayVertex form, Vector2 centre, Ink ink)
    {
        var (top, bottom) = (Premultiplied(ink.Top), Premultiplied(ink.Bottom));
        foreach (var corner in UiRect.Corners)
        {
            var point = quad.Min + quad.Size * corner;
            batch.Add(form with
            {
                Position = Vector2.Transform(point, toScreen),
                Local = (point - centre) * pixelsPerUnit,
                Uv = uv.Min + uv.Size * corner,
                Color = corner.Y > 0 ? top : bottom,
            });
        }
    }

    private uint Premultiplied(Color color) =>
        color.WithAlpha(Maths.Clamp01(color.A * opacity)).Premultiplied().ToRgba32();
}
