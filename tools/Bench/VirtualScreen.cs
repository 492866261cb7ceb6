using System.ComponentModel;
using System.Diagnostics;
using Engine.Desktop.Windowing;

namespace Bench;

/// <summary>An X server of our own without a monitor, which keeps its picture in a file that anyone can read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const string Server = "Xvfb";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skycourt-screen-");
    private readonly Process server;

    /// <exception cref="NoDisplayException">The server is missing, or would not start.</exception>
    public VirtualScreen()
    {
        string[] options =
        [
            "-displayfd", "1", "-noreset", "-nolisten", "tcp", "-fbdir", folder.FullName,
            "-screen", "0", $"{ScreenPicture.Width}x{ScreenPicture.Height}x24",
        ];
        try
        {
            server = Process.Start(
                new ProcessStartInfo(Server, options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception)
        {
            folder.Delete();
            throw new NoDisplayException($"{Server} is not installed");
        }

        // Its errors are left unread: it tells of every display that it finds taken on the way to a free one.
        server.BeginErrorReadLine();
        if (server.StandardOutput.ReadLine() is not { } number)
        {
            Dispose();
            throw new NoDisplayException($"{Server} would not start");
        }

        Name = $":{number}";
    }

    /// <summary>For DISPLAY.</summary>
    public string Name { get; }

    /// <summary>The file that <see cref="ScreenPicture"/> reads.</summary>
    public string PicturePath => Path.Combine(folder.FullName, "Xvfb_screen0");

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
