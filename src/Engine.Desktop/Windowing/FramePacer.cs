using System.Diagnostics;

namespace Engine.Desktop.Windowing;

/// <summary>Says when the next frame is due, and how long the last one took.</summary>
internal sealed class FramePacer
{
    /// <summary>Stands in for the frame before the first, so that loading does not count as play.</summary>
    private static readonly TimeSpan UsualFrame = TimeSpan.FromSeconds(1 / 60.0);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan? lastFrame;
    private TimeSpan nextFrame;

    public TimeSpan UntilNextFrame => nextFrame - clock.Elapsed;

    /// <summary>Begins a frame, and returns the seconds since the last one began.</summary>
    /// <param name="framesPerSecond">The rate to keep to; 0 or less for none.</param>
    public double BeginFrame(int framesPerSecond)
    {
        var now = clock.Elapsed;
        var period = TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);

        // Counting from the due time evens out the overshoot of sleeping; a frame that is really late starts afresh.
        nextFrame = (now - nextFrame < period ? nextFrame : now) + period;
        var length = now - lastFrame ?? UsualFrame;
        lastFrame = now;
        return length.TotalSeconds;
    }
}
