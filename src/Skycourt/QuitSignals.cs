using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Skycourt;

/// <summary>Turns Ctrl-C and the system's requests to end into an orderly quit, which writes the save.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>A game that has not quit after this long is stuck, and the next signal ends it outright.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly PosixSignalRegistration[] registrations;
    private readonly ManualResetEventSlim hasQuit = new();
    private volatile Stopwatch? sinceFirst;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Receive),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, Receive),
    ];

    public bool WasReceived => sinceFirst is not null;

    public void Dispose()
    {
        hasQuit.Set();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Receive(PosixSignalContext signal)
    {
        signal.Cancel = (sinceFirst ??= Stopwatch.StartNew()).Elapsed < Patience;

        // When its terminal is closed or the machine shuts down, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows() && signal.Signal != PosixSignal.SIGINT)
            hasQuit.Wait(Patience);
    }
}
