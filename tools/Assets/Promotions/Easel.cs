using Engine.UI;
using Kit;

namespace Assets.Promotions;

/// <summary>Paints figures that are drawn around the origin at some place, size and tilt of a picture.</summary>
internal sealed class Easel(Painter painter, Func<Figure, Figure> place)
{
    public Easel(Painter painter)
        : this(painter, figure => figure)
    {
    }

    /// <summary>An easel whose origin is at a point of this one.</summary>
    public Easel At(float x, float y, float scale = 1, float degrees = 0) =>
        new(painter, figure => place(figure.Turned(degrees, 0, 0).Scaled(scale, 0, 0).Moved(x, y)));

    public Easel Fill(Figure figure, Color color)
    {
        painter.Fill(place(figure), color);
        return this;
    }

    /// <summary>A rim, a shaded underside and a face, in the manner of the kit's icons.</summary>
    public Easel Solid(Figure figure, Color color, float rim = 1.2f) => Fill(figure.Grown(rim), color.Shade(0.62f))
        .Fill(figure, color.Shade(0.16f))
        .Fill(figure & figure.Moved(0, rim * 1.8f), color);

    /// <summary>Two eyes, cheeks and a smile, about 26 units wide.</summary>
    public Easel Face()
    {
        var mouth = Figure.Circle(0, -3, 4.2f) & Figure.Box(0, -7, 12, 7);
        return Fill(Figure.Ellipse(-7, 2, 2.3f, 3).Mirrored(0), Palette.Ink)
            .Fill(Figure.Circle(-6.3f, 3.1f, 0.9f) + Figure.Circle(7.7f, 3.1f, 0.9f), Color.White)
            .Fill(Figure.Ellipse(-11, -3, 2.8f, 1.8f).Mirrored(0), Palette.Red.WithAlpha(0.45f))
            .Fill(mouth.Grown(0.4f), Palette.Ink)
            .Fill(mouth & Figure.Circle(0, -8, 2.8f), Palette.Red);
    }

    /// <summary>White words with an outline and a shadow.</summary>
    public Easel Lettering(Figure words, float outline, Color ink) =>
        Fill(words.Grown(outline).Moved(0, -outline), ink).Fill(words.Grown(outline), ink).Fill(words, Color.White);
}
