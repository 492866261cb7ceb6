using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>A straight piece of an outline.</summary>
internal readonly record struct Segment(Vector2 From, Vector2 To)
{
    public Vector2 Along => To - From;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float DistanceSquared(Vector2 point)
    {
        // In plain numbers and without branches, since this is the innermost loop of making a glyph.
        var (x, y, alongX, alongY) = (point.X - From.X, point.Y - From.Y, To.X - From.X, To.Y - From.Y);
        var share = (x * alongX + y * alongY) / (alongX * alongX + alongY * alongY + 1e-12f);
        share = float.MinNative(float.MaxNative(share, 0), 1);
        (x, y) = (x - alongX * share, y - alongY * share);
        return x * x + y * y;
    }

    /// <summary>1 or -1 when the piece passes to the right of the point, going up or down; otherwise 0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Winding(Vector2 point)
    {
        if (From.Y <= point.Y == To.Y <= point.Y)
            return 0;

        var x = From.X + (point.Y - From.Y) / (To.Y - From.Y) * (To.X - From.X);
        return x <= point.X ? 0 : To.Y > From.Y ? 1 : -1;
    }

    /// <summary>How far along this piece, from 0 to 1, the other one meets it; null when they do not meet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float? Meets(Segment other)
    {
        var turn = Vector2.Cross(Along, other.Along);
        if (turn == 0)
            return null;

        var here = Vector2.Cross(other.From - From, other.Along) / turn;
        var there = Vector2.Cross(other.From - From, Along) / turn;
        return here is > 1e-3f and < 1 - 1e-3f && there is > -1e-3f and < 1 + 1e-3f ? here : null;
    }
}
