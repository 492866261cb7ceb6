/*
 * Makes closed outlines, whose last point joins the first, and cuts them into triangles.
 * Triangulate reads the sign of cross products, so a caller's points go through Anticlockwise
 * first. Its triangles are indices into the array, found lazily, so the array must not change
 * meanwhile.
 */
namespace Engine.Rendering;

/// <summary>Flat outlines around the origin, for <see cref="MeshBuilder.Extrude"/> and its like.</summary>
public static class Outline
{
    public static Vector2[] RoundedRect(float width, float height, float radius, int cornerSteps = 5)
    {
        var inner = new Vector2(width, height) / 2 - new Vector2(radius);
        // Ordered by quadrant, so that the arc of corner i starts at i * 90 degrees and the arcs
        // join up anticlockwise.
        Vector2[] corners = [inner, inner * new Vector2(-1, 1), -inner, inner * new Vector2(1, -1)];
        return
        [
            .. corners.SelectMany((corner, i) => Contour.Arc(corner, radius, i * 90, i * 90 + 90, cornerSteps))
                .Select(point => point.Position),
        ];
    }

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => Contour.Direction(90 + i * 180f / points) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>
    /// The sum is twice the signed area, negative for clockwise points: (0,0), (1,0), (1,1) gives 1
    /// and keeps its order.
    /// </summary>
    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() >= 0
            ? [.. outline]
            : [.. outline.Reverse()];

    /// <summary>Cuts an anticlockwise outline into triangles, by taking off one corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // Falls back to corner 0 when none qualifies, so each pass still removes a point and n
            // points give n - 2 triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => CanTakeOff(Corner(i)));
            yield return Corner(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool CanTakeOff((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            // The corner must not bend inwards, and no other remaining point may lie in or on its
            // triangle. Points are compared by value, so duplicates of its corners do not block
            // it.
            return Vector2.Cross(b - a, c - b) >= 0 && !left.Select(i => outline[i]).Any(point =>
                point != a && point != b && point != c
                && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0
                && Vector2.Cross(a - c, point - c) >= 0);
        }
    }
}
