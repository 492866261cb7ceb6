using System.Net;

namespace Engine.Web;

/// <summary>One run's connections. Its end aborts the transfers that are still under way.</summary>
internal sealed class WebConnections : IDisposable
{
    private readonly CancellationTokenSource runEnded = new();
    private readonly HttpClient viaProxy = Create(useProxy: true);
    private readonly HttpClient direct = Create(useProxy: false);
    private int underWay;

    public static PerRun<WebConnections> Run { get; } = new(() => new());

    public CancellationToken RunEnded => runEnded.Token;

    /// <summary>The system's proxy cannot reach this device's own servers.</summary>
    public HttpClient ClientFor(Uri address) => address.IsLoopback ? direct : viaProxy;

    /// <summary>Runs a transfer off the main thread.</summary>
    public void Start(Func<Task> transfer)
    {
        Interlocked.Increment(ref underWay);
        Task.Run(transfer).ContinueWith(_ => Interlocked.Decrement(ref underWay), TaskScheduler.Default);
    }

    public void Dispose()
    {
        // An aborted download needs a moment to remove its partial file.
        runEnded.Cancel();
        SpinWait.SpinUntil(() => Volatile.Read(ref underWay) == 0, TimeSpan.FromSeconds(2));
        viaProxy.Dispose();
        direct.Dispose();
    }

    private static HttpClient Create(bool useProxy) =>
        new(new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,

            // Each transfer follows redirects itself, since some of them it must refuse.
            AllowAutoRedirect = false,
            AutomaticDecompression = DecompressionMethods.All,
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
