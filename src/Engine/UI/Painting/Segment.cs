namespace Engine.UI;

/// <summary>A straight piece of an outline.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;

    public float DistanceSquared(Vector2 point)
    {
        var along = Along;
        var share = Vector2.Dot(point - From, along) / MathF.Max(along.LengthSquared(), 1e-12f);
        return Vector2.DistanceSquared(point, From + along * Math.Clamp(share, 0, 1));
    }

    /// <summary>1 or -1 when the piece passes to the right of the point, going up or down; otherwise 0.</summary>
    public int Winding(Vector2 point)
    {
        if (From.Y <= point.Y == To.Y <= point.Y)
            return 0;

        var x = From.X + (point.Y - From.Y) / (To.Y - From.Y) * (To.X - From.X);
        return x <= point.X ? 0 : To.Y > From.Y ? 1 : -1;
    }

    /// <summary>How far along this piece, from 0 to 1, the other one meets it; null when they do not meet.</summary>
    public float? Meets(Segment other)
    {
        var turn = Cross(Along, other.Along);
        if (turn == 0)
            return null;

        var here = Cross(other.From - From, other.Along) / turn;
        var there = Cross(other.From - From, Along) / turn;
        return here is > 1e-3f and < 1 - 1e-3f && there is > -1e-3f and < 1 + 1e-3f ? here : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
