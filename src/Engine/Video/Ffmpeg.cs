using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Video;

/// <summary>
/// One run of the ffmpeg program, writing into a pipe. It ends when it is disposed or cancelled; should the game be
/// killed, the broken pipe ends it.
/// </summary>
internal sealed class Ffmpeg : IDisposable
{
    private readonly Process process;
    private readonly CancellationTokenRegistration killOnCancel;
    private volatile string? lastComplaint;

    /// <exception cref="VideoException">The program cannot be started.</exception>
    public Ffmpeg(IEnumerable<string> arguments, CancellationToken cancellation)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-nostdin", "-loglevel", "error", .. arguments, "pipe:1"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };

        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new VideoException(VideoException.MissingProgram);
        }

        process.ErrorDataReceived += (_, line) => lastComplaint = line.Data ?? lastComplaint;
        process.BeginErrorReadLine();
        killOnCancel = cancellation.Register(process.Kill);
    }

    public Stream Output => process.StandardOutput.BaseStream;

    /// <summary>Waits for the program's end, and returns why it failed, or null when it did not.</summary>
    public string? WaitForFailure()
    {
        process.WaitForExit();
        return process.ExitCode == 0 ? null : lastComplaint ?? $"ffmpeg ended with code {process.ExitCode}";
    }

    public void Dispose()
    {
        killOnCancel.Dispose();
        process.Kill();
        process.WaitForExit();
        Output.Dispose();
        process.Dispose();
    }
}
