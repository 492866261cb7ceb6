using System.Net;
using System.Text;

namespace Support;

/// <summary>What the <see cref="LoopbackServer"/> does with a request. A text or bytes stand for a 200 with that body.</summary>
public sealed record Reply
{
    private int Code { get; init; } = 200;
    private byte[] Body { get; init; } = [];
    private bool IsCutShort { get; init; }
    private Task Release { get; init; } = Task.CompletedTask;

    /// <summary>Never answers.</summary>
    public static Reply Hang => Status(200).After(new TaskCompletionSource().Task);

    /// <summary>Promises a body, sends half of it and drops the connection.</summary>
    public static Reply Drop => new() { Body = new byte[2048], IsCutShort = true };

    public static implicit operator Reply(string body) => Status(200, body);

    public static implicit operator Reply(byte[] body) => new() { Body = body };

    public static Reply Status(int code, string body = "") => new() { Code = code, Body = Encoding.UTF8.GetBytes(body) };

    /// <summary>The same reply, held back until the task completes.</summary>
    public Reply After(Task release) => this with { Release = release };

    internal async Task Write(Stream stream, CancellationToken stop)
    {
        await Release.WaitAsync(stop);
        var head = $"HTTP/1.1 {Code} {(HttpStatusCode)Code}\r\nContent-Length: {Body.Length}\r\nConnection: close\r\n\r\n";
        byte[] bytes = [.. Encoding.ASCII.GetBytes(head), .. Body.AsSpan(0, IsCutShort ? Body.Length / 2 : Body.Length)];
        await stream.WriteAsync(bytes, stop);
    }
}
