using Engine.Audio;
using Engine.Desktop.Drawing;
using Engine.Desktop.Sound;
using Engine.Desktop.Web;
using Engine.Desktop.Windowing;
using Engine.Rendering;
using Engine.Storage;
using Engine.Web;

namespace Engine.Desktop;

/// <summary>Runs a runtime in a native window, frame by frame. While the window is minimised, the run waits.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Between frames the window is polled this often, so that a click is placed where it happened.</summary>
    private const int PollMilliseconds = 4;

    private const int MinimisedPollMilliseconds = 50;

    private readonly Runtime runtime;
    private readonly Window window;
    private readonly InputReader input;
    private readonly FramePacer pacer = new();
    private readonly bool isUncapped;
    private bool isFocused = true;
    private bool isPaused;
    private bool hasPicture;

    /// <summary>In pixels, of the picture drawn last, and of the one on the screen.</summary>
    private (int Width, int Height) pictureSize, shownSize;

    /// <summary>Opens the window, and gives the run the machine's speakers, browser and network.</summary>
    /// <exception cref="NoDisplayException">This machine cannot show a window.</exception>
    public DesktopHost(Runtime runtime, WindowOptions options)
    {
        this.runtime = runtime;
        isUncapped = options.IsUncapped;
        window = new Window(options);
        input = new InputReader(window, runtime.Input);
        Renderer = new FrameRenderer();
        runtime.Services.Add(Renderer.ShaderCompiler);
        runtime.Services.Add<ISpeakers>(new Speakers());
        runtime.Services.Add<IBrowser>(new SystemBrowser());
        runtime.Services.Add<INetworkMonitor>(new SystemNetworkMonitor());
        Poll();
    }

    public FrameRenderer Renderer { get; }

    /// <summary>Whether the player has asked to close the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>
    /// Waits until the next frame is due, runs it, shows the last one's picture and draws this one's, which is shown
    /// in turn once the next has run. False when there was none to run.
    /// </summary>
    public bool RunFrame()
    {
        WaitForFrame();
        var wasPaused = isPaused;
        ReportWindowState();

        // The frame in which the pause begins still runs, and ends with a save, since no other may follow.
        if (wasPaused && isPaused)
            return false;
        if (isPaused)
            PreferenceStore.Save();

        runtime.Step(pacer.BeginFrame(isUncapped ? 0 : Time.TargetFrameRate));
        window.ShowsHand = Pointer.IsOverButton;

        // A renderer that draws on the processor is still filling in the last picture on other threads, while this
        // one runs and is listed.
        var prepared = Prepare();
        window.Backdrop = Renderer.Backdrop;

        // A resize that came while the last picture was being filled in is seen before that picture is shown. The one
        // prepared is then drawn all the same, and never shown.
        if (hasPicture)
        {
            Renderer.AwaitPicture();
            Poll();
        }

        if (hasPicture && pictureSize != (runtime.Screen.Width, runtime.Screen.Height))
            BlankResizedWindow();
        ShowLastPicture();
        Draw(prepared);

        // Neither an empty window nor a resized one waits for the next frame: a resized one would show the picture of
        // its old size in a corner until then. The picture shown before the drawing is needed all the same, since a
        // system may take in the new size only once a picture has been shown.
        if (!window.IsShown)
            ShowWindow();
        else if (pictureSize != shownSize)
            ShowLastPicture();
        return true;
    }

    /// <summary>Shows the picture of the last frame run, which the next would show. For a run that ends.</summary>
    public void ShowLastPicture()
    {
        if (!hasPicture)
            return;

        window.ShowPicture();
        (hasPicture, shownSize) = (false, pictureSize);
    }

    /// <summary>The picture of the last frame.</summary>
    public Texture TakeScreenshot()
    {
        Draw(Prepare());
        return window.ReadPicture();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Lists what the window of the present size shows, and gives that size.</summary>
    private (int Width, int Height) Prepare()
    {
        var size = (runtime.Screen.Width, runtime.Screen.Height);
        Renderer.Prepare(size.Width, size.Height);
        return size;
    }

    private void Draw((int Width, int Height) prepared)
    {
        window.BeginPicture();
        Renderer.Draw();
        (hasPicture, pictureSize) = (true, prepared);
    }

    /// <summary>
    /// Puts the window on the screen with its first picture. A system may take in the size of a window only once a
    /// picture has been shown in it, and may keep nothing of what was drawn while it was hidden; so the picture is
    /// shown while hidden, drawn again, shown with the window, and drawn and shown once more. The first drawing made
    /// the meshes, textures and shaders, so the others are quick.
    /// </summary>
    private void ShowWindow()
    {
        ShowLastPicture();
        Redraw();
        window.Show();
        ShowLastPicture();
        Redraw();
        ShowLastPicture();
    }

    /// <summary>
    /// Covers the window, which the system has filled with the backdrop on the resize, with the backdrop once more
    /// before the first picture of the new size is drawn. The last picture, of the old size, would stand in a corner;
    /// and a system may take in the new size only as a picture is shown, when it may fill the rest with black.
    /// </summary>
    private void BlankResizedWindow()
    {
        Renderer.Blank();
        window.ShowPicture();
        Renderer.Blank();
    }

    private void Redraw()
    {
        Poll();
        Draw(Prepare());
    }

    private void WaitForFrame()
    {
        if (isPaused)
            Thread.Sleep(MinimisedPollMilliseconds);

        Poll();
        while (pacer.UntilNextFrame is { Ticks: > 0 } left)
        {
            Thread.Sleep(Math.Min((int)Math.Ceiling(left.TotalMilliseconds), PollMilliseconds));
            Poll();
        }
    }

    private void Poll()
    {
        input.Poll();
        IsClosed |= window.IsAskedToClose;
        if (!window.IsMinimised)
            runtime.Screen = window.Metrics;
    }

    private void ReportWindowState()
    {
        // A window that is not yet shown has no focus to lose.
        if (!window.IsShown)
            return;

        if (isFocused != window.IsFocused)
            runtime.NotifyFocus(isFocused = window.IsFocused);
        if (isPaused != window.IsMinimised)
            runtime.NotifyPause(isPaused = window.IsMinimised);
    }
}
