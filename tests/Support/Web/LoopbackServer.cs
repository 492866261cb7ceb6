using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Support;

/// <summary>A real HTTP server on loopback that answers as a test tells it to, and remembers its requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopped = new();
    private readonly ConcurrentStack<(string Route, Func<ReceivedRequest, Reply> Answer)> script = new();
    private readonly ConcurrentQueue<ReceivedRequest> received = new();

    public LoopbackServer()
    {
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        Task.Run(Listen);
    }

    /// <summary>Address and port, as in "127.0.0.1:4711".</summary>
    public string Host { get; }

    /// <summary>The base address, without a slash at its end.</summary>
    public string Url => $"http://{Host}";

    /// <summary>Every request so far, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> Requests => [.. received];

    /// <summary>The requests whose path ends with the route.</summary>
    public IReadOnlyList<ReceivedRequest> RequestsTo(string route) =>
        [.. received.Where(request => request.IsTo(route))];

    /// <summary>
    /// Answers the requests whose path ends with the route, and gives the route's address. The replies are used in
    /// turn and the last one stays. The latest script for a route holds; a route without one gets a 404.
    /// </summary>
    public string On(string route, params Reply[] replies)
    {
        var turn = -1;
        return On(route, _ => replies[Math.Min(Interlocked.Increment(ref turn), replies.Length - 1)]);
    }

    /// <summary>Answers a route by looking at each request, on the server's thread.</summary>
    public string On(string route, Func<ReceivedRequest, Reply> answer)
    {
        script.Push((route, answer));
        return Url + route;
    }

    public void Dispose()
    {
        stopped.Cancel();
        listener.Dispose();
    }

    private async Task Listen()
    {
        while (!stopped.IsCancellationRequested)
            _ = Serve(await listener.AcceptTcpClientAsync(stopped.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = await ReceivedRequest.Read(client.GetStream(), stopped.Token);
            var reply = script.FirstOrDefault(line => request.IsTo(line.Route)).Answer?.Invoke(request);
            received.Enqueue(request);
            await (reply ?? Reply.Status(404)).Write(client.GetStream(), stopped.Token);
        }
    }
}
