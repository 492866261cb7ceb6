using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// An area for a <see cref="Painter"/> to fill, known by the distance from any point to its edge. Figures combine with
/// <c>+</c> (both), <c>-</c> (cut out) and <c>&amp;</c> (overlap). Y is up; angles are degrees, anticlockwise from +X.
/// </summary>
/// <param name="distance">Negative inside. It may understate how far the edge is, but never overstate it.</param>
public sealed class Figure(Func<Vector2, float> distance)
{
    public static Figure Circle(float x, float y, float radius) =>
        new(point => Vector2.Distance(point, new(x, y)) - radius);

    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) => new(point =>
        (((point - new Vector2(x, y)) / new Vector2(radiusX, radiusY)).Length() - 1) * MathF.Min(radiusX, radiusY));

    /// <summary>A rectangle around the centre (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Figure Box(float x, float y, float width, float height, float cornerRadius = 0) => new(point =>
    {
        var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2;
        beyond += new Vector2(cornerRadius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - cornerRadius;
    });

    public static Figure Polygon(params (float X, float Y)[] corners) =>
        new(new Boundary(Join([.. corners, corners[0]])).Distance);

    /// <summary>A line through the points, with round ends and joints.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] points)
    {
        var pieces = Join(points);
        return new(point =>
        {
            var nearest = float.MaxValue;
            foreach (var piece in pieces)
                nearest = MathF.Min(nearest, piece.DistanceSquared(point));
            return MathF.Sqrt(nearest) - width / 2;
        });
    }

    /// <summary>A stroke along a circle, between two angles.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float to, float width)
    {
        const int Steps = 20;
        return Stroke(width, [.. Contour.Arc(new(x, y), radius, from, to, Steps)
            .Select(point => (point.Position.X, point.Position.Y))]);
    }

    /// <summary>A star with one tip straight up.</summary>
    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int tips = 5) =>
        Polygon([.. Outline.Star(tips, outerRadius, innerRadius).Select(corner => (x + corner.X, y + corner.Y))]);

    /// <summary>Lettering centred on (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static Figure Text(string text, Font font, float x, float y, float size)
    {
        var layout = new TextLayout();
        layout.Arrange(new(text, font, size, Anchor.Center), new(float.PositiveInfinity));
        var corner = new Vector2(x, y) - layout.Size / 2;
        return layout.Glyphs
            .Select(placed => new Figure(placed.Glyph.Boundary.Distance).Scaled(size, 0, 0)
                .Moved(corner.X + placed.Origin.X, corner.Y + placed.Origin.Y))
            .Aggregate(new Figure(_ => float.MaxValue), (word, letter) => word + letter);
    }

    public static Figure operator +(Figure a, Figure b) => new(at => MathF.Min(a.Distance(at), b.Distance(at)));

    public static Figure operator -(Figure a, Figure b) => new(at => MathF.Max(a.Distance(at), -b.Distance(at)));

    public static Figure operator &(Figure a, Figure b) => new(at => MathF.Max(a.Distance(at), b.Distance(at)));

    public float Distance(Vector2 point) => distance(point);

    /// <summary>Wider all round, which rounds its corners; a negative amount makes it thinner.</summary>
    public Figure Grown(float amount) => new(point => distance(point) - amount);

    /// <summary>A line along the figure's edge.</summary>
    public Figure Edge(float width) => new(point => MathF.Abs(distance(point)) - width / 2);

    public Figure Moved(float x, float y) => new(point => distance(point - new Vector2(x, y)));

    /// <summary>Turned about (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public Figure Turned(float degrees, float x = 50, float y = 50)
    {
        var back = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees), new(x, y));
        return new(point => distance(Vector2.Transform(point, back)));
    }

    /// <summary>Scaled about (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public Figure Scaled(float factor, float x = 50, float y = 50) =>
        new(point => distance((point - new Vector2(x, y)) / factor + new Vector2(x, y)) * factor);

    /// <summary>The figure and its mirror image in the upright line through <paramref name="x"/>.</summary>
    public Figure Mirrored(float x = 50) => this + new Figure(point => distance(new(2 * x - point.X, point.Y)));

    private static Segment[] Join((float X, float Y)[] points) =>
        [.. points.Zip(points.Skip(1), (from, to) => new Segment(new(from.X, from.Y), new(to.X, to.Y)))];
}
