using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Autopilot;
using Engine.Storage;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.CrossPromotion;
using Skycourt;

namespace Bench;

/// <summary>
/// What a catalogue answer far too large costs the game while it is refused: the longest frame, the growth of the
/// heap, and the time until the request gives up. A loopback server sends a valid 50 MB answer, and then 200 KB of gzip that
/// inflate to 200 MB.
/// </summary>
internal static class NetworkBenchmark
{
    private const int Megabyte = 1 << 20;

    public static IEnumerable<Figure> Run()
    {
        var valid = Envelope(50 * Megabyte);
        var bomb = Gzip(Envelope(200 * Megabyte));

        // Once first, so that neither figure holds the compiling of the code on the way.
        Refuse(bomb, isGzip: true);
        foreach (var (name, body, isGzip) in new[] { ("plain_50mb", valid, false), ("gzip_200mb", bomb, true) })
        {
            var (longestFrame, givingUp, heapGrowth) = Refuse(body, isGzip);
            yield return new($"{name}_longest_frame_ms", longestFrame, AtMost: 50);
            yield return new($"{name}_give_up_ms", givingUp);
            yield return new($"{name}_heap_growth_mb", heapGrowth, AtMost: 20);
        }

        yield return new("most_answer_mb", (double)Korvid.Tools.NET.WebRequest.MostAnswerBytes / Megabyte);
        yield return new("most_video_mb", (double)new CrossPromotionManager().mostVideoBytes / Megabyte);
    }

    private static (double LongestFrame, double GivingUp, double HeapGrowth) Refuse(byte[] body, bool isGzip)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var serving = Serve(server, body, isGzip);
        using var host = new ScratchHost();
        Setup.Install(host.Runtime);
        DeploymentSettings.Override(BackEndHosts.ProductionSetting, server.LocalEndpoint.ToString());
        host.Step(10);

        var heap = GC.GetTotalMemory(forceFullCollection: true);

        // A platform without a shipped catalogue, so that the back end's answer is what settles the request.
        var catalogue = CrossPromotionController.GetCrossPromos(CROSSPROMOTION_FORMAT.VIDEO_SQUARE_404_434, "bench");
        var (longest, clock) = (0.0, Stopwatch.StartNew());
        while (catalogue.IsPending && clock.Elapsed < TimeSpan.FromSeconds(60))
        {
            var frame = Stopwatch.StartNew();
            host.Step();
            longest = Math.Max(longest, frame.Elapsed.TotalMilliseconds);
        }

        if (!catalogue.IsRejected)
            throw new InvalidOperationException("The answer was not refused.");

        var growth = (GC.GetTotalMemory(forceFullCollection: false) - heap) / (double)Megabyte;
        return (longest, clock.Elapsed.TotalMilliseconds, growth);
    }

    private static async Task Serve(TcpListener server, byte[] body, bool isGzip)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            var stream = client.GetStream();
            await ReadHead(stream);
            var head = "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n"
                + (isGzip ? "Content-Encoding: gzip\r\n" : "")
                + $"Content-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            try
            {
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
                await stream.WriteAsync(body);
            }
            catch (IOException)
            {
                // The game hung up once it had read enough.
            }
        }
    }

    private static async Task ReadHead(NetworkStream stream)
    {
        var seen = new List<byte>();
        var buffer = new byte[4096];
        while (!Encoding.ASCII.GetString([.. seen]).Contains("\r\n\r\n", StringComparison.Ordinal))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
                return;
            seen.AddRange(buffer.AsSpan(0, read));
        }
    }

    /// <summary>A valid envelope whose one catalogue entry carries a long name.</summary>
    private static byte[] Envelope(int length) => Encoding.UTF8.GetBytes(
        $$$"""{"status": 1, "data": {"applications": [{"slug": "a", "name": "{{{new string('x', length)}}}"}]}}""");

    private static byte[] Gzip(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(bytes);
        return packed.ToArray();
    }
}
