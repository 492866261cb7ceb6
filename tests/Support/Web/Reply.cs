using System.IO.Compression;
using System.Net;
using System.Text;

namespace Support;

/// <summary>How the <see cref="LoopbackServer"/> answers. A text or bytes stand for a 200 with that body.</summary>
public sealed record Reply
{
    private static readonly Task Never = new TaskCompletionSource().Task;

    /// <summary>Never answers.</summary>
    public static Reply Hang => new() { Start = Never };

    /// <summary>Sends half of the body that it announces, and drops the connection.</summary>
    public static Reply Drop => new() { Body = new byte[1024], Missing = 1024 };

    /// <summary>Sends half of the body that it announces, and keeps the connection open.</summary>
    public static Reply Stall => Drop with { End = Never };

    /// <summary>A 200 whose body announces no length and never ends.</summary>
    public static Reply Endless => new() { IsEndless = true };

    private int Code { get; init; } = 200;
    private byte[] Body { get; init; } = [];
    private int Missing { get; init; }
    private string Headers { get; init; } = "";
    private bool IsEndless { get; init; }
    private Task Start { get; init; } = Task.CompletedTask;
    private Task End { get; init; } = Task.CompletedTask;

    public static implicit operator Reply(string body) => Status(200, body);

    public static implicit operator Reply(byte[] body) => new() { Body = body };

    public static Reply Status(int code, string body = "") =>
        new() { Code = code, Body = Encoding.UTF8.GetBytes(body) };

    public static Reply Redirect(int code, string location) =>
        Status(code) with { Headers = $"Location: {location}\r\n" };

    /// <summary>The body, sent gzip-compressed, as a server does that saves bandwidth.</summary>
    public static Reply Gzipped(byte[] body)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(body);
        return new() { Body = packed.ToArray(), Headers = "Content-Encoding: gzip\r\n" };
    }

    /// <summary>The same reply, held back until the task completes.</summary>
    public Reply After(Task release) => this with { Start = release };

    internal async Task Write(Stream stream, CancellationToken stop)
    {
        var length = IsEndless ? "" : $"Content-Length: {Body.Length + Missing}\r\n";
        var head = $"HTTP/1.1 {Code} {(HttpStatusCode)Code}\r\n{Headers}{length}Connection: close\r\n\r\n";
        byte[] bytes = [.. Encoding.ASCII.GetBytes(head), .. Body];

        await Start.WaitAsync(stop);
        await stream.WriteAsync(bytes, stop);
        for (var block = new byte[64 << 10]; IsEndless;)
            await stream.WriteAsync(block, stop);
        await End.WaitAsync(stop);
    }
}
