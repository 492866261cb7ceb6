using Engine.Rendering;
using Engine.UI;

namespace Kit;

/// <summary>The manner in which the icons are painted, for any picture that has to look like one of them.</summary>
public static class Sticker
{
    /// <summary>A sprite that is painted when it is first drawn, so that it costs nothing at start-up.</summary>
    public static Sprite Of(string name, Func<Painter, Painter> paint, int pixels = 256) =>
        new(Texture.Deferred(pixels, pixels, () => paint(new(pixels)).ToTexture())) { Name = name };

    /// <summary>A plain white sign, to be tinted by the image that shows it.</summary>
    public static Sprite Sign(string name, Func<Figure> draw)
    {
        var sign = Of(name, painter => painter.Fill(draw(), Color.White), pixels: 128);
        sign.Texture.Name = nameof(Sign);
        return sign;
    }

    /// <summary>A solid part of a toy: a dark rim, a face that is lit from above, and a shaded underside.</summary>
    public static Painter Solid(this Painter painter, Figure figure, Color color, float rim = 3) => painter
        .Fill(figure.Grown(rim), color.Shade(0.62f))
        .Fill(figure, color.Shade(0.16f))
        .Fill(figure & figure.Moved(0, 4), Paint.Vertical(color.Lighter(0.28f), color, bottomY: 35));

    internal static bool IsSign(Sprite sprite) => sprite.Texture.Name == nameof(Sign);

    /// <summary>A glint of light.</summary>
    public static Painter Shine(this Painter painter, Figure figure) =>
        painter.Fill(figure, Color.White.WithAlpha(0.65f));
}
