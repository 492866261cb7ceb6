using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Support;

/// <summary>A real HTTP server on loopback that answers as a test tells it to, and remembers its requests.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly Lazy<X509Certificate2> SelfSigned = new(MakeCertificate);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stopped = new();
    private readonly ConcurrentStack<(string Route, Func<ReceivedRequest, Reply> Answer)> script = new();
    private readonly ConcurrentQueue<ReceivedRequest> received = new();
    private readonly bool isSecure;

    /// <param name="isSecure">
    /// Speaks https, with a certificate of its own that no system trusts, as a stranger in the middle would.
    /// </param>
    public LoopbackServer(bool isSecure = false)
    {
        this.isSecure = isSecure;
        listener.Start();
        Host = listener.LocalEndpoint.ToString()!;
        Task.Run(Listen);
    }

    /// <summary>Address and port, as in "127.0.0.1:4711".</summary>
    public string Host { get; }

    /// <summary>The base address, without a slash at its end.</summary>
    public string Url => $"{(isSecure ? "https" : "http")}://{Host}";

    /// <summary>The base address under the name "localhost", which is another host than the address.</summary>
    public string OtherHostUrl => Url.Replace("127.0.0.1", "localhost", StringComparison.Ordinal);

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

    private static X509Certificate2 MakeCertificate()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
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
            var stream = await Open(client.GetStream());
            var request = await ReceivedRequest.Read(stream, stopped.Token);
            var reply = script.FirstOrDefault(line => request.IsTo(line.Route)).Answer?.Invoke(request);
            received.Enqueue(request);
            await (reply ?? Reply.Status(404)).Write(stream, stopped.Token);
        }
    }

    private async Task<Stream> Open(NetworkStream stream)
    {
        if (!isSecure)
            return stream;

        var secure = new SslStream(stream);
        await secure.AuthenticateAsServerAsync(SelfSigned.Value);
        return secure;
    }
}
