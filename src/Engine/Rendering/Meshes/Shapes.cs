/*
 * Describes each surface to a new Shape, as a grid of points worked out from column and row, as
 * rectangles or as a filled outline. Shape winds the triangles by the normals given here and drops
 * those without area, so points may coincide, but a wrong normal turns a face inside out.
 */
namespace Engine.Rendering;

/// <summary>The geometry behind <see cref="MeshBuilder"/>. Every shape is made around the origin.</summary>
internal static class Shapes
{
    public static Shape Quad(Vector2 size) =>
        new Shape().Rectangle(default, new(size.X / 2, 0, 0), new(0, size.Y / 2, 0), -Vector3.UnitZ);

    public static Shape Box(Vector3 size)
    {
        var half = size / 2;
        var shape = new Shape();
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            shape.Rectangle(normal * half, Vector3.Cross(normal, Vector3.UnitY) * half, Vector3.UnitY * half, normal);
        return shape.WithLids(half);
    }

    /// <summary>The eight corners of a sphere, pulled apart.</summary>
    public static Shape RoundedBox(Vector3 size, float radius, Detail detail)
    {
        // With more than half the shortest side, inner would turn negative and the corners would
        // cross.
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var inner = size / 2 - new Vector3(radius);
        var steps = detail.Steps(radius, 90);
        // Each quarter turn takes steps + 1 columns, and one more closes the ring. Two steps give
        // 13 columns: 2 and 3 both point to 90 degrees but belong to different corners, so the
        // quads between them make a flat side.
        var shape = new Shape().Sheet(4 * (steps + 1) + 1, 2 * (steps + 1), (column, row) =>
        {
            var (quarter, across) = Math.DivRem(column, steps + 1);
            var (half, along) = Math.DivRem(row, steps + 1);
            var round = Contour.Direction(90 * (quarter + (float)across / steps));
            var rise = Contour.Direction(90 * (half - 1 + (float)along / steps));
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            var corner = new Vector3(quarter is 1 or 2 ? -1 : 1, half * 2 - 1, quarter is 2 or 3 ? -1 : 1);
            return (corner * inner + normal * radius, normal);
        });
        // The sheet's first and last rows have upright normals and end in a rim as large as inner,
        // at half the full height, which the lids fill.
        return shape.WithLids(inner with { Y = size.Y / 2 });
    }

    /// <summary>Turns a profile of (radius, height) about Y, over an angle whose middle is +Z.</summary>
    public static Shape Lathe(ContourPoint[] profile, Detail detail, float degrees = 360)
    {
        var steps = detail.Steps(profile.Max(point => point.Position.X), degrees);
        return new Shape().Sheet(steps + 1, profile.Length, (column, row) =>
        {
            // Half a turn runs from 0 to 180 degrees with +Z at 90; a full turn has its seam at
            // -Z.
            var round = Contour.Direction(90 + degrees * ((float)column / steps - 0.5f));
            return (Turned(profile[row].Position), Turned(profile[row].Normal));

            Vector3 Turned(Vector2 flat) => new(round.X * flat.X, flat.Y, round.Y * flat.X);
        });
    }

    /// <summary>Pushes an outline along Z, with its edges rounded by <paramref name="bevel"/>.</summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel, Detail detail)
    {
        bevel = MathF.Min(bevel, depth / 2);
        var rim = Contour.Through(Outline.Anticlockwise(outline), isClosed: true);
        // Both sides of a sharp corner must move inwards to the same point.
        var mitres = rim.Select(point =>
        {
            var sides = rim.Where(other => other.Position == point.Position).Select(other => other.Normal);
            var middle = Vector2.Normalize(sides.Aggregate(Vector2.Add));
            // Dividing by the cosine moves both sides equally far: normals (1, 0) and (0, 1) give
            // a mitre of (1, 1), not (0.7, 0.7).
            return middle / Vector2.Dot(middle, point.Normal);
        }).ToArray();

        var steps = detail.Steps(bevel, 90);
        // X is the distance out from the outline and Y the depth. X goes from -bevel up to 0 and
        // back, so the bevel cuts into the outline and never widens it.
        ContourPoint[] edge = bevel > 0
            ?
            [
                .. Contour.Arc(new(-bevel, bevel - depth / 2), bevel, -90, 0, steps),
                .. Contour.Arc(new(-bevel, depth / 2 - bevel), bevel, 0, 90, steps),
            ]
            : Contour.Through([new(0, -depth / 2), new(0, depth / 2)]);

        // Drawn in by the bevel to meet the sheet's first and last rows. Distinct merges the
        // points that a sharp corner repeats.
        Vector2[] face = [.. rim.Select((point, i) => point.Position - mitres[i] * bevel).Distinct()];
        return new Shape()
            .Sheet(rim.Length, edge.Length, (column, row) => (
                new(rim[column].Position + mitres[column] * edge[row].Position.X, edge[row].Position.Y),
                new(rim[column].Normal * edge[row].Normal.X, edge[row].Normal.Y)))
            .Face(face, -depth / 2, -Vector3.UnitZ)
            .Face(face, depth / 2, Vector3.UnitZ);
    }

    /// <summary>A hose along a path, closed at both ends.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float startRadius, float endRadius, Detail detail)
    {
        // The path needs at least two points, for a first direction and because last is a divisor
        // below.
        var last = path.Count - 1;
        var frames = new (Vector3 Along, Vector3 Side)[path.Count];
        var side = Rotations.Look(path[1] - path[0]).Rotate(Vector3.UnitX);
        for (var i = 0; i <= last; i++)
        {
            // Each ring starts as near to where the one before did as it can, which keeps the hose from twisting.
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            frames[i] = (along, side);
        }

        var steps = detail.Steps(MathF.Max(startRadius, endRadius));
        return new Shape().Sheet(steps + 1, path.Count + 2, (column, row) =>
        {
            // The first and last rows borrow the end frames. Their normal ignores the column, so
            // each row falls on one point, half a radius beyond the end. A path of three points
            // has five rows, with rings in 1 to 3.
            var i = Math.Clamp(row - 1, 0, last);
            var radius = float.Lerp(startRadius, endRadius, (float)i / last);
            var round = Contour.Direction(360f * column / steps);
            var normal = row == 0 ? -frames[i].Along
                : row > path.Count ? frames[i].Along
                : frames[i].Side * round.X + Vector3.Cross(frames[i].Along, frames[i].Side) * round.Y;
            return (path[i] + normal * radius * (row == i + 1 ? 1 : 0.5f), normal);
        });
    }

    private static Shape WithLids(this Shape shape, Vector3 half) => shape
        .Rectangle(Vector3.UnitY * half, Vector3.UnitX * half, Vector3.UnitZ * half, Vector3.UnitY)
        .Rectangle(-Vector3.UnitY * half, Vector3.UnitX * half, Vector3.UnitZ * half, -Vector3.UnitY);
}
