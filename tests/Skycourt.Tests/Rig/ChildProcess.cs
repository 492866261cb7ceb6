using System.Collections.Concurrent;
using System.Diagnostics;

namespace Skycourt.Tests.Rig;

/// <summary>A process that a test started, with all that it has printed. Disposing kills it outright.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>The variable that names Skycourt.Tests.exe, a Windows build of this assembly.</summary>
    public const string WindowsBuild = "SKYCOURT_WINDOWS_BUILD";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Process process;

    /// <param name="display">The only display that it may use; by default it has none.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        })!;
        process.OutputDataReceived += KeepIn(output);
        process.ErrorDataReceived += KeepIn(errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Whether the game that <see cref="Game"/> starts is the Windows build.</summary>
    public static bool StartsWindowsBuild => Environment.GetEnvironmentVariable(WindowsBuild) is { Length: > 0 };

    public int Id => process.Id;

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>
    /// Starts <see cref="ProbeProgram"/>: this build of it, or under Wine the Windows build that the variable
    /// <see cref="WindowsBuild"/> names.
    /// </summary>
    /// <param name="variables">For its environment on Linux, each as "NAME=value".</param>
    public static ChildProcess Game(IEnumerable<string> arguments, string? display = null, params string[] variables)
    {
        string[] command = StartsWindowsBuild
            ? ["wine", Environment.GetEnvironmentVariable(WindowsBuild)!, .. arguments]
            : ["dotnet", typeof(ProbeProgram).Assembly.Location, .. arguments];

        // Tests that run in the background would hand down their deafness to Ctrl-C and to hang-ups.
        return OperatingSystem.IsLinux()
            ? new("env", ["--default-signal=INT,HUP", .. variables, .. command], display)
            : new(command[0], command[1..], display);
    }

    /// <summary>Starts <see cref="ProbeProgram"/> through the shell, which sends its output as it is told.</summary>
    /// <param name="redirection">Such as "&gt;/dev/full 2&gt;&amp;1".</param>
    /// <param name="variables">For its environment, each as "NAME=value".</param>
    public static ChildProcess GameRedirected(
        string redirection, IEnumerable<string> arguments, string? display, params string[] variables) => new(
        "env",
        [
            .. variables, "sh", "-c", $"exec \"$@\" {redirection}", "sh",
            "dotnet", typeof(ProbeProgram).Assembly.Location, .. arguments,
        ],
        display);

    /// <summary>Waits for the first line of output that starts so, and returns the rest of it.</summary>
    public string AwaitLine(string start = "")
    {
        string? Find() => output.FirstOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));

        Await(() => Find() is not null, $"a line that starts with \"{start}\"");
        return Find()![start.Length..];
    }

    public void Await(Func<bool> condition, string what)
    {
        if (!SpinWait.SpinUntil(condition, Patience))
            Assert.Fail(string.Join('\n', [$"Waited in vain for {what}.", .. output, .. errors]));
    }

    /// <summary>Waits for its end and its last line, and returns the exit code.</summary>
    public int AwaitExit()
    {
        Await(() => process.HasExited, "the process to end");
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Id}"]);
        kill.AwaitExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static DataReceivedEventHandler KeepIn(ConcurrentQueue<string> lines) => (_, line) =>
    {
        if (line.Data is not null)
            lines.Enqueue(line.Data);
    };
}
