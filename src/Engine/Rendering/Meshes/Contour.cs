namespace Engine.Rendering;

/// <summary>A point of a flat line that is swept into a surface, and the way that the surface faces there.</summary>
internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal);

/// <summary>Makes the lines that shapes are swept from. Walking along one, its outside is on the right.</summary>
internal static class Contour
{
    /// <summary>The cosine of the sharpest bend that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.74f;

    /// <summary>Part of a circle, with angles in degrees from +X towards +Y.</summary>
    public static ContourPoint[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => Direction(float.Lerp(from, to, (float)step / steps)))
            .Select(direction => new ContourPoint(center + direction * radius, direction)),
    ];

    /// <summary>A line through points. A sharp corner appears twice, once for each of its sides.</summary>
    public static ContourPoint[] Through(IReadOnlyList<Vector2> points, bool isClosed = false)
    {
        Vector2[] line = isClosed ? [.. points, points[0]] : [.. points];
        line = [.. line.Where((point, i) => i == 0 || Vector2.Distance(point, line[i - 1]) > 1e-5f)];
        var sides = line.Zip(line.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToArray();

        List<ContourPoint> contour = [];
        for (var i = 0; i < line.Length; i++)
        {
            var before = i > 0 ? sides[i - 1] : sides[isClosed ? ^1 : 0];
            var after = i < sides.Length ? sides[i] : sides[isClosed ? 0 : ^1];
            if (Vector2.Dot(before, after) > SmoothBend)
                contour.Add(new(line[i], Vector2.Normalize(before + after)));
            else
                contour.AddRange(new(line[i], before), new(line[i], after));
        }

        return [.. contour];
    }

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }
}
