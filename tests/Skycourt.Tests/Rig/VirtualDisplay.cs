using System.Globalization;

namespace Skycourt.Tests.Rig;

/// <summary>A screen and a mouse for one test, so that it disturbs neither other tests nor whoever runs them.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const string Server = "Xvfb";
    public const string Hand = "xdotool";
    public const string Recorder = "ffmpeg";
    private const int Width = 1280, Height = 800;

    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server = new ChildProcess(
            Server, ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", .. options]);
        Name = $":{server.AwaitLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands, in which "%1" is the game's window.</summary>
    public void Do(string commands)
    {
        using var hand = new ChildProcess(Hand, $"search --name ^Skycourt$ {commands}".Split(' '), Name);
        Assert.Equal(0, hand.AwaitExit());
    }

    /// <summary>Whether the game's window is on the screen.</summary>
    public bool ShowsWindow()
    {
        using var search = new ChildProcess(Hand, ["search", "--onlyvisible", "--name", "^Skycourt$"], Name);
        return search.AwaitExit() == 0;
    }

    /// <summary>Waits until the game's window is on the screen, which is once its first picture has been drawn.</summary>
    public void AwaitWindow()
    {
        using var search = new ChildProcess(Hand, ["search", "--sync", "--onlyvisible", "--name", "^Skycourt$"], Name);
        Assert.Equal(0, search.AwaitExit());
    }

    /// <summary>The colours of the screen's pixels, counted from the top left, as red, green and blue bytes.</summary>
    public Func<int, int, (byte, byte, byte)> Photograph(string folder)
    {
        var path = Path.Combine(folder, "screen.rgb");
        using var recorder = new ChildProcess(
            Recorder,
            ["-loglevel", "error", "-y", "-f", "x11grab", "-draw_mouse", "0", "-video_size", $"{Width}x{Height}",
                "-i", Name, "-frames:v", "1", "-f", "rawvideo", "-pix_fmt", "rgb24", path],
            Name);
        Assert.Equal(0, recorder.AwaitExit());
        var pixels = File.ReadAllBytes(path);
        return (x, y) => Pixel(3 * (y * Width + x));

        (byte, byte, byte) Pixel(int at) => (pixels[at], pixels[at + 1], pixels[at + 2]);
    }

    /// <summary>Presses the close button of the game's window.</summary>
    public void CloseWindow()
    {
        using var search = new ChildProcess(Hand, ["search", "--name", "^Skycourt$"], Name);
        Assert.Equal(0, search.AwaitExit());
        CloseRequest.Send(Name, ulong.Parse(search.Output.First(), CultureInfo.InvariantCulture));
    }

    // Asked politely, the server takes its socket with it.
    public void Dispose()
    {
        server.Signal("TERM");
        server.AwaitExit();
        server.Dispose();
    }
}
