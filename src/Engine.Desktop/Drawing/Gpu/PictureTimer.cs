namespace Engine.Desktop.Drawing;

/// <summary>
/// Tells how long the pixels of a frame took to fill in, on a graphics card or on the processor's threads that stand in
/// for one. The answer comes a few frames late, since asking sooner would wait for the picture.
/// </summary>
internal sealed unsafe class PictureTimer : IDisposable
{
    /// <summary>Frames whose pictures may still be on their way when another begins.</summary>
    private const int InFlight = 3;

    private readonly uint[] starts = new uint[InFlight];
    private readonly uint[] ends = new uint[InFlight];
    private readonly bool[] isAsked = new bool[InFlight];
    private int next;

    public PictureTimer()
    {
        fixed (uint* first = starts)
            Gl.GenQueries(InFlight, first);
        fixed (uint* first = ends)
            Gl.GenQueries(InFlight, first);
    }

    /// <summary>
    /// Marks the start of this frame's picture, and returns the seconds that the picture of the frame that used the
    /// same marks took, or null when it is not yet known.
    /// </summary>
    public double? Begin()
    {
        var seconds = isAsked[next] ? Seconds(starts[next], ends[next]) : null;
        Gl.QueryCounter(starts[next], Gl.Timestamp);
        return seconds;
    }

    public void End()
    {
        Gl.QueryCounter(ends[next], Gl.Timestamp);
        isAsked[next] = true;
        next = (next + 1) % InFlight;
    }

    public void Dispose()
    {
        fixed (uint* first = starts)
            Gl.DeleteQueries(InFlight, first);
        fixed (uint* first = ends)
            Gl.DeleteQueries(InFlight, first);
    }

    private static double? Seconds(uint start, uint end)
    {
        int isReady;
        Gl.GetQueryObjectiv(end, Gl.QueryResultAvailable, &isReady);
        if (isReady == 0)
            return null;

        ulong from, to;
        Gl.GetQueryObjectui64v(start, Gl.QueryResult, &from);
        Gl.GetQueryObjectui64v(end, Gl.QueryResult, &to);
        return to > from ? (to - from) / 1e9 : 0;
    }
}
