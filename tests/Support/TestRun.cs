using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Support;

/// <summary>A run for one test, over a data folder of its own. An exception that escapes a callback fails the test.</summary>
public class TestRun : HeadlessHost
{
    private static readonly TimeSpan OutsideWorkLimit = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly Action<Runtime>? install;
    private int escapedEarlier;

    /// <param name="install">Sets up the run; called again after every restart.</param>
    /// <param name="configure">Changes the options of the run.</param>
    public TestRun(Action<Runtime>? install = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
        : base(NewOptions(configure))
    {
        this.install = install;
        Begin();
    }

    public string DataFolder => Runtime.Options.DataFolder;

    /// <summary>Every line so far, across restarts.</summary>
    public IReadOnlyCollection<LogEntry> Log => log;

    public IEnumerable<string> Messages => log.Select(entry => entry.Message);

    public IEnumerable<string> Errors => log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    /// <summary>How many exceptions the test means to let escape.</summary>
    public int ExpectedExceptions { get; set; }

    /// <summary>Quits, and starts again over the same data folder and calendar.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Runtime.Dispose();
        escapedEarlier += Runtime.Log.EscapedExceptions;
        whileClosed?.Invoke();
        Runtime = new Runtime(Runtime.Options);
        Begin();
    }

    /// <summary>Runs frames until a condition holds, and fails when it does not within so many seconds of play.</summary>
    public void PlayUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryPlayUntil(condition, seconds))
            Fail($"Not within {seconds} s: {what}");
    }

    /// <summary>Runs frames until a condition holds that waits on another thread, a disk or a socket.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            if (waited.Elapsed > OutsideWorkLimit)
                Fail($"Never happened: {what}");
            if (frame > 10)
                Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>Runs frames until the promise has resolved.</summary>
    public void Await(PromiseBase promise)
    {
        Await(() => !promise.IsPending, "the promise settles");
        if (promise.IsRejected)
            Fail($"The promise was rejected: {promise.Error}");
    }

    /// <summary>Runs frames until the promise has resolved, and returns its value.</summary>
    public T Await<T>(Promise<T> promise)
    {
        Await((PromiseBase)promise);
        return promise.Value;
    }

    /// <summary>Runs frames until the promise has been rejected, and returns the reason.</summary>
    public Exception? AwaitRejection(PromiseBase promise)
    {
        Await(() => !promise.IsPending, "the promise settles");
        Assert.True(promise.IsRejected, "The promise resolved.");
        return promise.Error;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);

        var escaped = escapedEarlier + Runtime.Log.EscapedExceptions;
        if (escaped != ExpectedExceptions)
            Fail($"{escaped} exceptions escaped, not {ExpectedExceptions}.");
    }

    private static RuntimeOptions NewOptions(Func<RuntimeOptions, RuntimeOptions>? configure)
    {
        var options = new RuntimeOptions { DataFolder = Directory.CreateTempSubdirectory("skycourt-").FullName, Seed = 1 };
        return configure?.Invoke(options) ?? options;
    }

    private void Begin()
    {
        Runtime.Log.Written += log.Enqueue;
        install?.Invoke(Runtime);
    }

    private void Fail(string message) => Assert.Fail(string.Join('\n', Errors.Take(5).Prepend(message)));
}
