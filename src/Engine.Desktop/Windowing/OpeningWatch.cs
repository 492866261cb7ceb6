using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop.Windowing;

/// <summary>
/// Ends the process with one line when the system refuses the window, as it does under an old graphics driver or over
/// a remote desktop. Raylib only logs that and then crashes, and no exception can pass through it to a caller.
/// </summary>
internal sealed unsafe class OpeningWatch : IDisposable
{
    private const string WindowingError = "GLFW: Error: %i Description: %s";

    // GLFW's error codes.
    private const string NoOpenGl = "65542";
    private const string NoSuchVersion = "65543";
    private const string NoSuchPixelFormat = "65545";

    public OpeningWatch()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    public void Dispose()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetTraceLogCallback(null);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        if (new string(format) != WindowingError
            || Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ')
                is not [_, _, NoOpenGl or NoSuchVersion or NoSuchPixelFormat, ..])
            return;

        var refusal = new NoDisplayException("the graphics driver does not offer OpenGL 3.3");
        Say($"{AppDomain.CurrentDomain.FriendlyName}: {refusal.Message}");
        Environment.Exit(1);
    }

    // An exception out of this callback would end the process with a crash in place of the refusal, as it would when
    // the error stream leads to a full disk.
    private static void Say(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }
}
