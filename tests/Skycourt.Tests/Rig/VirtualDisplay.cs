using System.Globalization;

namespace Skycourt.Tests.Rig;

/// <summary>A screen and a mouse for one test, so that it disturbs neither other tests nor whoever runs them.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const string Server = "Xvfb";
    public const string Hand = "xdotool";

    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        server = new ChildProcess(Server, ["-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24", .. options]);
        Name = $":{server.AwaitLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands, in which "%1" is the game's window.</summary>
    public void Do(string commands)
    {
        using var hand = new ChildProcess(Hand, $"search --name ^Skycourt$ {commands}".Split(' '), Name);
        Assert.Equal(0, hand.AwaitExit());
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
