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

    private readonly DesktopHost host = new(runtime, new("Skycourt") { Size = size, IsUncapped = true });

    private static InputQueue Input => Runtime.Current.Input;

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

    public void Dispose() => host.Dispose();

    private TimedFrame Frame(Action? steer)
    {
        steer?.Invoke();
        var start = Stopwatch.GetTimestamp();
        host.RunFrame();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new(time, host.Renderer.DrawCalls, host.Renderer.Triangles);
    }
}
