using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>Closed contours of straight pieces, and the area that they wind around.</summary>
internal sealed class Boundary
{
    private readonly Segment[] contours;

    public Boundary(Segment[] contours)
    {
        this.contours = contours;
        Edge = FindEdge();
    }

    /// <summary>
    /// The pieces that part inside from outside. A letter is built of overlapping strokes, whose buried sides would
    /// show as seams if distances were measured to them.
    /// </summary>
    public Segment[] Edge { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Contains(Vector2 point)
    {
        var winding = 0;
        foreach (var piece in contours)
            winding += piece.Winding(point);
        return winding != 0;
    }

    /// <summary>The distance to the edge, negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Distance(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var piece in Edge)
            nearest = MathF.Min(nearest, piece.DistanceSquared(point));
        return Contains(point) ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Segment[] FindEdge()
    {
        List<Segment> edge = [];
        List<float> cuts = [];
        foreach (var piece in contours)
        {
            cuts.Clear();
            cuts.AddRange(0, 1);
            foreach (var other in contours)
            {
                if (piece.Meets(other) is { } cut)
                    cuts.Add(cut);
            }

            cuts.Sort();
            for (var i = 1; i < cuts.Count; i++)
            {
                var part = new Segment(piece.From + piece.Along * cuts[i - 1], piece.From + piece.Along * cuts[i]);
                if (IsOnEdge(part))
                    edge.Add(part);
            }
        }

        return [.. edge];
    }

    private bool IsOnEdge(Segment piece)
    {
        var middle = (piece.From + piece.To) / 2;
        var aside = new Vector2(-piece.Along.Y, piece.Along.X) * 0.01f;
        return Contains(middle + aside) != Contains(middle - aside);
    }
}
