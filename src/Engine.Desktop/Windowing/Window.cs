using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Windowing;

/// <summary>The native window and its drawing context. A process has one at most, used from one thread.</summary>
internal sealed class Window : IDisposable
{
    private readonly X11Connection? x11;

    private const int UsualHeight = 960;
    private const float Aspect = 9 / 16f;
    private const float UnscaledDpi = 96;

    /// <exception cref="NoDisplayException">This machine cannot show a window.</exception>
    public Window(WindowOptions options)
    {
        // Opened before the window, since an X server may restart when its last client leaves.
        x11 = OperatingSystem.IsLinux() ? new X11Connection() : null;

        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (options.IsUncapped ? 0 : ConfigFlags.VSyncHint));
        var (width, height) = options.Size ?? Portrait(UsualHeight);
        using (new OpeningWatch())
            Raylib.InitWindow(width, height, options.Title);
        Raylib.SetExitKey(KeyboardKey.Null);

        if (x11?.FindWindow() == false)
        {
            x11.Dispose();
            x11 = null;
        }

        if (options.Size is null)
            FitToMonitor();
        if (options.Icon is { } icon)
            SetIcon(icon);
    }

    /// <summary>
    /// Whether the window is on the screen. It opens hidden, so that the first thing seen in it is a picture.
    /// </summary>
    public bool IsShown { get; private set; }

    /// <summary>Pixels, never less than one. On macOS a dense display has several to each point.</summary>
    public int Width => Math.Max(Raylib.GetRenderWidth(), 1);

    /// <inheritdoc cref="Width"/>
    public int Height => Math.Max(Raylib.GetRenderHeight(), 1);

    public ScreenMetrics Metrics => new(Width, Height, UnscaledDpi * Raylib.GetWindowScaleDPI().X);
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>In pixels from the bottom-left corner; the system gives it in points from the top left.</summary>
    public Vector2 PointerPosition
    {
        get
        {
            var pixels = Raylib.GetMousePosition() * ((float)Width / Math.Max(Raylib.GetScreenWidth(), 1));
            return pixels with { Y = Height - pixels.Y };
        }
    }

    /// <summary>Whether the pointer is a hand instead of an arrow.</summary>
    public bool ShowsHand
    {
        get;
        set
        {
            if (value != field)
                Raylib.SetMouseCursor(value ? MouseCursor.PointingHand : MouseCursor.Default);
            field = value;
        }
    }

    /// <summary>Whether the last poll brought a request to close the window.</summary>
    public bool IsAskedToClose => Raylib.WindowShouldClose();

    /// <summary>Takes in what the system has to say. Each poll forgets what the one before it brought.</summary>
    public void Poll() => Raylib.PollInputEvents();

    public void Show()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        IsShown = true;
    }

    /// <summary>
    /// What the system shows where the window has no picture, as in the frames between a resize and the first picture
    /// of the new size. Only an X server is told, since elsewhere a graphics card draws the new size in time.
    /// </summary>
    public Engine.Color Backdrop
    {
        set => x11?.SetBackdrop(value);
    }

    public void BeginPicture() => Raylib.BeginDrawing();

    /// <summary>The picture drawn since <see cref="BeginPicture"/>, which is lost once it has been shown.</summary>
    public unsafe Texture ReadPicture()
    {
        Rlgl.DrawRenderBatchActive();

        // Not Raylib's LoadImageFromScreen, which reads beyond the window on a desktop that is scaled.
        var picture = new Texture(Width, Height);
        var topFirst = Rlgl.ReadScreenPixels(picture.Width, picture.Height);
        picture.SetRowsFromTop(new ReadOnlySpan<uint>(topFirst, picture.Pixels.Length));
        Raylib.MemFree(topFirst);
        return picture;
    }

    // Not Raylib's EndDrawing, which would also poll, and so swallow input that nobody has read.
    public void ShowPicture()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        x11?.Dispose();
        Raylib.CloseWindow();
    }

    private static (int Width, int Height) Portrait(float height) => ((int)MathF.Round(height * Aspect), (int)height);

    // Leaves room for a title bar and a task bar, and grows on a dense monitor.
    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        var (width, height) = Portrait(Math.Clamp(UsualHeight, room.Y * 0.6f, room.Y * 0.88f));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(width, height)) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static unsafe void SetIcon(Texture icon)
    {
        var image = Raylib.GenImageColor(icon.Width, icon.Height, Raylib_cs.Color.Blank);
        icon.Pixels.CopyTo(new Span<uint>(image.Data, icon.Pixels.Length));
        Raylib.ImageFlipVertical(ref image);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
