namespace Engine.Rendering;

/// <summary>One surface, before it is placed and painted. Its triangles face as their normals do.</summary>
internal sealed class Shape
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Adds a sheet of quads between rows and columns of vertices.</summary>
    public Shape Sheet(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var first = vertices.Count;
        for (var i = 0; i < columns * rows; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var (position, normal) = pointAt(column, row);
            vertices.Add(new(position, normal, new(column / (columns - 1f), row / (rows - 1f))));
            if (row == 0 || column == 0)
                continue;

            var corner = first + i;
            Triangle(corner - columns - 1, corner - columns, corner);
            Triangle(corner - columns - 1, corner, corner - 1);
        }

        return this;
    }

    /// <summary>Adds a rectangle that reaches <paramref name="right"/> and <paramref name="up"/> each way.</summary>
    public Shape Rectangle(Vector3 center, Vector3 right, Vector3 up, Vector3 normal) =>
        Sheet(2, 2, (column, row) => (center + right * (column * 2 - 1) + up * (row * 2 - 1), normal));

    /// <summary>Adds the inside of an anticlockwise outline, upright at depth <paramref name="z"/>.</summary>
    public Shape Face(Vector2[] outline, float z, Vector3 normal)
    {
        var first = vertices.Count;
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        vertices.AddRange(outline.Select(point => new Vertex(new(point, z), normal, (point - min) / (max - min))));
        foreach (var (a, b, c) in Outline.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
        return this;
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>The same triangles, each with vertices of its own that face as it does.</summary>
    public Mesh ToFacetedMesh()
    {
        var corners = indices.Chunk(3).SelectMany(triangle => triangle.Select(index =>
            vertices[index] with { Normal = Vector3.Normalize(Facing(triangle[0], triangle[1], triangle[2])) }));
        return new([.. corners], [.. Enumerable.Range(0, indices.Count)]);
    }

    private void Triangle(int a, int b, int c)
    {
        var facing = Facing(a, b, c);
        // Sheets pinch together at poles and creases.
        if (facing.LengthSquared() < 1e-15f)
            return;

        var isForwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0;
        indices.AddRange(a, isForwards ? b : c, isForwards ? c : b);
    }

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(vertices[c].Position - vertices[a].Position, vertices[b].Position - vertices[a].Position);
}
