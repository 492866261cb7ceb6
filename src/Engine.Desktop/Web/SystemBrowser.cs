/*
 * Starts the platform's opener program on an address and doesn't wait for it; a placeholder or a
 * failed start only leaves a log line.
 */
using System.ComponentModel;
using System.Diagnostics;
using Engine.Web;

namespace Engine.Desktop.Web;

/// <summary>Hands an address to the desktop's own opener, as one argument and with no shell between.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        if (WebAddress.IsReservedInvalid(address))
        {
            Log.Info($"{address.AbsoluteUri} is a placeholder, so no browser is opened.", "web");
            return;
        }

        // The first item is the program, the rest go before the address; anything neither Windows
        // nor macOS gets xdg-open.
        string[] command = OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        try
        {
            // Disposing frees only our handle, so the opener runs on.
            Process.Start(new ProcessStartInfo(command[0], [.. command[1..], address.AbsoluteUri]))?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{address.AbsoluteUri} cannot be opened: {error.Message}", "web");
        }
    }
}
