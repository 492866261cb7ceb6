using Engine.Storage;

namespace Engine.Web;

/// <summary>
/// One HTTP request. It runs off the main thread; a routine waits for <see cref="Send"/> and then reads the outcome.
/// A transfer never throws for what the network does: it ends with an <see cref="Error"/>.
/// </summary>
public sealed class WebTransfer : IDisposable
{
    private readonly string? url;
    private readonly WebForm? form;
    private readonly string? targetFile;
    private readonly CancellationTokenSource abort = new();
    private volatile Outcome? outcome;
    private bool isSent;

    private WebTransfer(string? url, WebForm? form = null, string? targetFile = null)
    {
        this.url = url;
        this.form = form;
        this.targetFile = targetFile;
    }

    /// <summary>Whole seconds on the wall clock for the entire transfer; zero or less waits for ever.</summary>
    public int TimeoutSeconds { get; set; }

    public bool IsDone => outcome is not null;

    /// <summary>Null after a success; otherwise one of <see cref="WebErrors"/>, or the error status in words.</summary>
    public string? Error => outcome?.Error;

    /// <summary>Whether the transfer ended without a whole answer. An error status is an answer.</summary>
    public bool IsTransportError => outcome is { Body: null };

    /// <summary>The answer's body, also under an error status. Empty for a download into a file.</summary>
    public byte[] Bytes => outcome?.Body ?? [];

    public string Text => Utf8Text.Decode(Bytes);

    public static WebTransfer Get(string? url) => new(url);

    public static WebTransfer Post(string? url, WebForm form) => new(url, form);

    /// <summary>A GET into a file, which appears only once the answer is whole and its status is no error.</summary>
    public static WebTransfer Download(string? url, string file) => new(url, targetFile: file);

    /// <summary>Starts the transfer, and gives the wait for its end.</summary>
    public Wait Send()
    {
        if (isSent)
            throw new InvalidOperationException("A transfer can be sent only once.");
        isSent = true;

        if (!WebAddress.TryParse(url, out var address))
            outcome = new(WebErrors.BadAddress);
        else if (WebAddress.IsReservedInvalid(address))
            outcome = new(WebErrors.UnknownHost);
        else
            Start(address, WebConnections.Run.Value);

        return Wait.Until(() => IsDone);
    }

    /// <summary>Ends a transfer that is under way with <see cref="WebErrors.Aborted"/>.</summary>
    public void Abort() => abort.Cancel();

    public void Dispose() => Abort();

    private void Start(Uri address, WebConnections connections) => connections.Start(async () =>
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(abort.Token, connections.RunEnded);
        try
        {
            if (TimeoutSeconds > 0)
                stop.CancelAfter((int)Math.Min(TimeoutSeconds * 1000L, int.MaxValue));
            outcome = await Exchange(connections.ClientFor(address), address, stop.Token);
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            var wasAborted = abort.IsCancellationRequested || connections.RunEnded.IsCancellationRequested;
            outcome = new(wasAborted ? WebErrors.Aborted : WebErrors.TimedOut);
        }
        catch (Exception error)
        {
            outcome = new(WebErrors.Describe(error));
        }
    });

    private async Task<Outcome> Exchange(HttpClient client, Uri address, CancellationToken stop)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        request.Content = form?.Encode();
        using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);

        var status = (int)answer.StatusCode;
        var error = answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}".TrimEnd();
        if (targetFile is null)
            return new(status >= 400 ? error : null, await answer.Content.ReadAsByteArrayAsync(stop));

        if (error is null)
            await SaveBody(answer, targetFile, stop);
        return new(error, []);
    }

    private static async Task SaveBody(HttpResponseMessage answer, string path, CancellationToken stop)
    {
        // Two downloads may aim at one file, so each has a draft of its own.
        using var file = new PrivateFile(path, $".{Guid.NewGuid():N}.part");
        await answer.Content.CopyToAsync(file.Stream, stop);
        file.Commit();
    }

    private sealed record Outcome(string? Error, byte[]? Body = null);
}
