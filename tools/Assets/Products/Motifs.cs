/*
 * Supplies the colours, figures and small painting steps that the icon classes of this namespace
 * import with a static using. Figures are drawn at full size around (50, 50), and At shrinks and
 * moves them into a larger picture. Painting steps return the painter so that they can be chained.
 * Basketball borrows its seams from Balls.
 */
using Engine.UI;
using Kit;
using static Engine.UI.Figure;

namespace Assets.Products;

/// <summary>Colours and figures that recur among the product icons. Each figure fills the picture.</summary>
internal static class Motifs
{
    public static Color Snow => Color.Hex(0xF1F4FF);
    public static Color Ice => Color.Hex(0x7FDCFF);
    public static Color Teal => Color.Hex(0x2ED9C3);
    public static Color Pink => Color.Hex(0xFF7DBB);
    public static Color Navy => Color.Hex(0x34388C);
    public static Color Lime => Color.Hex(0xC4F03A);

    public static Figure Bolt => Polygon((60, 94), (22, 44), (46, 44), (38, 6), (78, 58), (54, 58)).Grown(1.5f);

    public static Figure Crown =>
        Polygon((22, 24), (78, 24), (88, 68), (66, 52), (50, 80), (34, 52), (12, 68)).Grown(3);

    public static Figure Crescent => Circle(50, 50, 40) - Circle(68, 62, 33);

    /// <summary>
    /// One arm, pointing up from the middle, with a V-shaped branch, is repeated at steps of 60
    /// degrees.
    /// </summary>
    public static Figure Snowflake =>
        Around(6, Stroke(7, (50, 50), (50, 90)) + Stroke(6, (38, 82), (50, 71), (62, 82)));

    public static Figure Flame => Circle(50, 34, 28)
        + Polygon((24, 42), (24, 68), (36, 58), (54, 94), (64, 64), (74, 74), (77, 38)).Grown(1.5f);

    /// <summary>The figure, shrunk about the picture's middle and then centred on a point.</summary>
    public static Figure At(this Figure figure, float x, float y, float scale) =>
        figure.Scaled(scale).Moved(x - 50, y - 50);

    /// <summary>
    /// Spreads copies evenly over a full turn: a count of 6 gives 0, 60, 120 and so on to 300
    /// degrees.
    /// </summary>
    public static Figure Around(int count, Figure figure) => Repeat(count, i => figure.Turned(360f * i / count));

    /// <summary>
    /// Joins the figures made for the indexes 0 to count - 1. The count must be at least 1, because
    /// Aggregate without a starting value throws on an empty sequence.
    /// </summary>
    public static Figure Repeat(int count, Func<int, Figure> figure) =>
        Enumerable.Range(0, count).Select(figure).Aggregate((all, next) => all + next);

    public static Painter Sparkle(this Painter painter, float x, float y, float size = 8) =>
        painter.Fill(Star(x, y, size, size * 0.28f, tips: 4), Color.White);

    /// <summary>
    /// Joins the dots into a single figure and paints it in one fill; through Repeat it needs at
    /// least one dot.
    /// </summary>
    public static Painter Dots(this Painter painter, Color color, params (float X, float Y, float Radius)[] dots) =>
        painter.Fill(Repeat(dots.Length, i => Circle(dots[i].X, dots[i].Y, dots[i].Radius)), color);

    /// <summary>A plain basketball, as a small part of another picture.</summary>
    public static Painter Basketball(this Painter painter, float x, float y, float scale) => painter
        .Solid(Circle(x, y, 44 * scale), Palette.Orange, rim: 2.2f)
        .Fill(Balls.Seams(width: 2 / scale).At(x, y, scale), Palette.Orange.Shade(0.62f));
}
