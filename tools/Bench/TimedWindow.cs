using System.Diagnostics;
using Engine.Desktop;
using Engine.Desktop.Windowing;
using Engine.UI;

namespace Bench;

/// <summary>
/// The real window with no cap on the frame rate, driven by code. Frames are timed; steering is not. Opening it throws
/// <see cref="NoDisplayException"/> when there is no display.
/// </summary>
internal sealed class TimedWindow(Runtime runtime, (int Width, int Height) size) : IDisposable
{
    /// <summary>Seconds after which the game counts as stuck.</summary>
    private const double Patience = 120;

    /// <summary>The window's title, by which it can be found on the display.</summary>
    public const string Title = "Skycourt";

    private readonly DesktopHost host = new(runtime, new(Title) { Size = size, IsUncapped = true });

    private long? due;

    private static InputQueue Input => Runtime.Current.Input;

    /// <summary>Frames a second to keep to, as the game does when it is not being timed; 0 for none.</summary>
    public int Cap { get; set; }

    /// <summary>Runs frames for so many seconds.</summary>
    public void Play(double seconds, Action? steer = null) => Time(seconds, steer);

    /// <exception cref="TimeoutException">The condition did not come true.</exception>
    public void PlayUntil(Func<bool> condition, Action? steer = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Frame(steer))
        {
            if (clock.Elapsed.TotalSeconds > Patience)
                throw new TimeoutException("The game is stuck.");
        }
    }

    public List<TimedFrame> Time(double seconds, Action? steer = null)
    {
        var clock = Stopwatch.StartNew();
        return TimeWhile(() => clock.Elapsed.TotalSeconds < seconds, steer);
    }

    public List<TimedFrame> TimeWhile(Func<bool> condition, Action? steer = null)
    {
        List<TimedFrame> frames = [];
        while (condition())
            frames.Add(Frame(steer));
        return frames;
    }

    public void Click(Button button) => Click(button.Rect.WorldBounds.Center);

    public void Click(Vector2 pixel)
    {
        Input.MoveTo(pixel);
        Input.SetButton(true);
        Input.SetButton(false);
    }

    /// <summary>Lets go of the button, which a pilot may still hold as its race ends.</summary>
    public void Release() => Input.SetButton(false);

    public void Dispose() => host.Dispose();

    private TimedFrame Frame(Action? steer)
    {
        steer?.Invoke();
        WaitUntilDue();
        var start = Stopwatch.GetTimestamp();
        host.RunFrame();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new(time, host.Renderer.DrawCalls, host.Renderer.Triangles, host.Renderer.WorldShare);
    }

    /// <summary>As the game keeps to its rate: counting from when the frame was due makes up for oversleeping.</summary>
    private void WaitUntilDue()
    {
        if (Cap <= 0)
        {
            due = null;
            return;
        }

        for (long left; due is { } next && (left = next - Stopwatch.GetTimestamp()) > 0;)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max((double)left / Stopwatch.Frequency, 0.0005)));

        var (now, period) = (Stopwatch.GetTimestamp(), Stopwatch.Frequency / Cap);
        due = (due is { } last && now - last < period ? last : now) + period;
    }
}
