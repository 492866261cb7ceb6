namespace Engine.Headless;

/// <summary>Runs a runtime without a window, on a manual clock, as fast as the machine can.</summary>
public class HeadlessHost : IDisposable
{
    /// <summary>
    /// Starts a run; the options' calendar gives way to <see cref="Clock"/>, and the preferences are written in the
    /// frame, so that a seeded run repeats exactly, on disk too.
    /// </summary>
    public HeadlessHost(RuntimeOptions options) =>
        Runtime = new Runtime(options with { Calendar = Clock, WritesSavesInFrame = true });

    public Runtime Runtime { get; protected set; }

    /// <summary>The run's calendar, which moves on with the frames.</summary>
    public ManualClock Clock { get; } = new();

    public double FrameRate { get; set; } = 60;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / FrameRate));
            Runtime.Step(1 / FrameRate);
        }
    }

    /// <summary>Runs the frames of so many seconds.</summary>
    public void Play(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    /// <summary>Runs frames until a condition holds; false when it did not within so many seconds.</summary>
    public bool TryPlayUntil(Func<bool> condition, double seconds)
    {
        for (var left = seconds * FrameRate; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Puts the button down, at a pixel or where the pointer is. The next frame sees it.</summary>
    public void Press(Vector2? position = null)
    {
        if (position is { } pixel)
            Runtime.Input.MoveTo(pixel);
        Runtime.Input.SetButton(true);
    }

    public void Release() => Runtime.Input.SetButton(false);

    /// <summary>Presses for one frame and lets go in the next.</summary>
    public void Click(Vector2? position = null)
    {
        Press(position);
        Release();
        Step(2);
    }

    public virtual void Dispose() => Runtime.Dispose();
}
