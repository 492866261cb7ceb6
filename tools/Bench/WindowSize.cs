using System.Diagnostics;

namespace Bench;

/// <summary>Resizes the game's window from outside, as a player does, on the display that this process draws on.</summary>
internal static class WindowSize
{
    private const string Hand = "xdotool";

    /// <exception cref="InvalidOperationException">The window could not be resized.</exception>
    public static void Set(string title, (int Width, int Height) size)
    {
        string[] arguments =
        [
            "search", "--name", $"^{title}$", "windowsize", "%@", $"{size.Width}", $"{size.Height}",
        ];
        using var hand = Process.Start(new ProcessStartInfo(Hand, arguments) { RedirectStandardError = true })
            ?? throw new InvalidOperationException($"{Hand} would not start");
        var errors = hand.StandardError.ReadToEnd();
        hand.WaitForExit();
        if (hand.ExitCode != 0)
            throw new InvalidOperationException($"{Hand} could not resize the window. {errors}");
    }
}
