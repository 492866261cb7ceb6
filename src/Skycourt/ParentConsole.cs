using System.Runtime.InteropServices;

namespace Skycourt;

/// <summary>
/// Lends the console of whoever started the program on Windows. There the program is a windowed one, so that a player
/// who starts it from the desktop gets no console beside the game; started from a console, it still answers there.
/// </summary>
internal static partial class ParentConsole
{
    private const string Library = "kernel32.dll";
    private const uint AttachParentProcess = uint.MaxValue;
    private const uint StandardOutput = unchecked((uint)-11);
    private const uint StandardError = unchecked((uint)-12);
    private const uint FileTypeUnknown = 0;

    /// <summary>
    /// Attaches to the parent's console, if it has one, when the standard output or error leads nowhere. Output sent
    /// to a file or a pipe goes on there. Call it before anything is printed.
    /// </summary>
    public static void Attach()
    {
        if (!OperatingSystem.IsWindows())
            return;

        var output = GetStdHandle(StandardOutput);
        var error = GetStdHandle(StandardError);
        if ((IsGiven(output) && IsGiven(error)) || !AttachConsole(AttachParentProcess))
            return;

        // The console takes the place of the handles that led nowhere; those that were given stay as they were.
        if (IsGiven(output))
            SetStdHandle(StandardOutput, output);
        if (IsGiven(error))
            SetStdHandle(StandardError, error);
    }

    // A handle that is missing, invalid or closed has no type.
    private static bool IsGiven(nint handle) => GetFileType(handle) != FileTypeUnknown;

    [LibraryImport(Library)]
    private static partial nint GetStdHandle(uint which);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(uint which, nint handle);

    [LibraryImport(Library)]
    private static partial uint GetFileType(nint handle);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
