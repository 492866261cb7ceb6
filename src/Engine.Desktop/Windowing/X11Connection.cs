using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop.Windowing;

/// <summary>
/// A connection of our own to the X server. It proves that a window can be opened, since Raylib does not report a
/// missing display but crashes the process; and once the window is open, it gives the window a backdrop.
/// </summary>
internal sealed unsafe partial class X11Connection : IDisposable
{
    private const string Library = "libX11.so.6";
    private const nuint Cardinal = 6;
    private const int TrueColor = 4;
    private const int DirectColor = 5;

    private readonly nint display;
    private nuint window;
    private (nuint Red, nuint Green, nuint Blue) masks;
    private nuint? backdrop;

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

    /// <summary>
    /// Finds this process's window, which is to be open and not yet shown, so that it still stands among the screen's
    /// own windows wherever a window manager would frame it. False where there is none, or where its colours are not
    /// given by their values.
    /// </summary>
    public bool FindWindow()
    {
        // Another client's window may go between the listing and the question, and Xlib's own handler of the error
        // that this gives would end the process.
        var usual = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Ignore);
        try
        {
            window = OwnWindow();
            XSync(display, false);
        }
        finally
        {
            XSetErrorHandler(usual);
        }

        return window != 0 && ReadMasks();
    }

    /// <summary>
    /// What the system fills the window with where no picture has been shown, as in the frames between a resize and
    /// the first picture of the new size, which a renderer that draws on the processor may take a while to fill in.
    /// The window keeps the system's usual gravity, which forgets the old picture on a resize, so that none of it
    /// stays in a corner.
    /// </summary>
    public void SetBackdrop(Color color)
    {
        var pixel = Channel(color.R, masks.Red) | Channel(color.G, masks.Green) | Channel(color.B, masks.Blue);
        if (window == 0 || pixel == backdrop)
            return;

        XSetWindowBackground(display, window, pixel);
        XFlush(display);
        backdrop = pixel;
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>The value of a channel from 0 to 1, in the bits of a pixel that the mask gives.</summary>
    private static nuint Channel(float value, nuint mask)
    {
        if (mask == 0)
            return 0;

        var shift = BitOperations.TrailingZeroCount(mask);
        var top = mask >> shift;
        return (nuint)MathF.Round(Math.Clamp(value, 0, 1) * top) << shift;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;

    private nuint OwnWindow()
    {
        var pid = XInternAtom(display, "_NET_WM_PID", onlyIfExists: true);
        if (pid == 0 || XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count)
            == 0)
            return 0;

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (ProcessOf(children[i], pid) == Environment.ProcessId)
                    return children[i];
            }

            return 0;
        }
        finally
        {
            XFree((nint)children);
        }
    }

    private long? ProcessOf(nuint candidate, nuint pid)
    {
        if (XGetWindowProperty(display, candidate, pid, 0, 1, false, Cardinal, out var type, out var format,
                out var items, out _, out var data) != 0)
            return null;

        try
        {
            // A property of 32-bit values comes as an array of C longs.
            return type == Cardinal && format == 32 && items == 1 ? *(long*)data : null;
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    private bool ReadMasks()
    {
        var attributes = stackalloc byte[WindowAttributes.Size];
        if (XGetWindowAttributes(display, window, attributes) == 0)
            return false;

        var visual = *(Visual**)(attributes + WindowAttributes.VisualOffset);
        if (visual->Class is not (TrueColor or DirectColor))
            return false;

        masks = (visual->RedMask, visual->GreenMask, visual->BlueMask);
        return true;
    }

    /// <summary>Of Xlib's XWindowAttributes, where the visual lies, and room enough for the whole.</summary>
    private static class WindowAttributes
    {
        public const int VisualOffset = 24;
        public const int Size = 256;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Visual
    {
        public nint ExtensionData;
        public nuint Id;
        public int Class;
        public nuint RedMask;
        public nuint GreenMask;
        public nuint BlueMask;
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(
        nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete, nuint type, out nuint actualType, out int actualFormat,
        out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(Library)]
    private static partial int XSetWindowBackground(nint display, nuint window, nuint pixel);
}
