using System.Runtime.InteropServices;

namespace Engine.Desktop.Windowing;

/// <summary>
/// Proof that a window can be opened on Linux. Raylib does not report a missing display: it crashes the process.
/// </summary>
internal sealed partial class X11Connection : IDisposable
{
    private const string Library = "libX11.so.6";

    private readonly nint display;

    /// <exception cref="NoDisplayException">There is no display, or none that OpenGL can draw on.</exception>
    public X11Connection()
    {
        foreach (var library in (string[])[Library, "libGL.so.1"])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new NoDisplayException($"{library} is not installed");
        }

        display = XOpenDisplay(0);
        if (display == 0)
            throw new NoDisplayException("there is no display (is DISPLAY set to a running X server?)");

        if (!XQueryExtension(display, "GLX", out _, out _, out _))
        {
            Dispose();
            throw new NoDisplayException("the display does not support OpenGL");
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
