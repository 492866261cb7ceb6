using System.Net;
using Engine.Storage;

namespace Engine.Web;

/// <summary>
/// One HTTP request. It runs off the main thread; a routine waits for <see cref="Send"/> and then reads the outcome.
/// A transfer never throws for what the network does: it ends with an <see cref="Error"/>.
/// </summary>
public sealed class WebTransfer : IDisposable
{
    /// <summary>The most bytes of an answer that is kept in memory, after it is inflated.</summary>
    public const long MostAnswerBytes = 16 << 20;

    /// <summary>The most bytes of a download into a file, after it is inflated.</summary>
    public const long MostDownloadBytes = 256 << 20;

    /// <summary>Redirects beyond these are taken for a loop.</summary>
    public const int MostRedirects = 5;

    /// <summary>Ends the name of a download's draft, which becomes the file once the answer is whole.</summary>
    public const string DraftExtension = ".part";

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
        MaxBytes = targetFile is null ? MostAnswerBytes : MostDownloadBytes;
    }

    /// <summary>Whole seconds on the wall clock for the entire transfer; zero or less waits for ever.</summary>
    public int TimeoutSeconds { get; set; }

    /// <summary>Bytes of the largest body that is accepted, once inflated. A larger one ends the transfer.</summary>
    public long MaxBytes { get; set; }

    public bool IsDone => outcome is not null;

    /// <summary>Null after a success; otherwise one of <see cref="WebErrors"/>, or the error status in words.</summary>
    public string? Error => outcome?.Error;

    /// <summary>Whether the transfer ended without a whole answer. An error status is an answer.</summary>
    public bool IsTransportError => outcome is { Body: null };

    /// <summary>
    /// Whether the address was refused as unsafe: it is no web address, its certificate is not trusted, or it
    /// redirects where this transfer may not go. Nothing else should fetch it either.
    /// </summary>
    public bool IsRefused => outcome?.IsRefused ?? false;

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
            outcome = new(WebErrors.BadAddress, IsRefused: true);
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
            outcome = await Exchange(connections, address, stop.Token);
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            var wasAborted = abort.IsCancellationRequested || connections.RunEnded.IsCancellationRequested;
            outcome = new(wasAborted ? WebErrors.Aborted : WebErrors.TimedOut);
        }
        catch (TooLargeException)
        {
            outcome = new(WebErrors.TooLarge(MaxBytes));
        }
        catch (Exception error)
        {
            outcome = new(
                WebErrors.Describe(error),
                IsRefused: error is HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError });
        }
    });

    private async Task<Outcome> Exchange(WebConnections connections, Uri address, CancellationToken stop)
    {
        var (method, body) = (form is null ? HttpMethod.Get : HttpMethod.Post, form);
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(method, address);
            request.Content = body?.Encode();
            using var answer = await connections.ClientFor(address)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop);

            if (!IsRedirect(answer.StatusCode) || answer.Headers.Location is not { } location)
                return await Read(answer, stop);

            if (redirects == MostRedirects)
                return new(WebErrors.TooManyRedirects(MostRedirects));
            if (Refusal(address, new Uri(address, location), keepsForm: body is not null) is { } refusal)
                return new(refusal, IsRefused: true);

            // As browsers do, only a 307 or a 308 sends the form again; the others fetch the new address.
            if (answer.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                (method, body) = (HttpMethod.Get, null);
            address = new Uri(address, location);
        }
    }

    /// <summary>Why a redirect may not be followed, or null when it may.</summary>
    /// <param name="keepsForm">
    /// Whether the request is a form. A form carries the sender's credentials, and its answer is what the asked host
    /// says, so it never goes to another host, whatever the kind of redirect.
    /// </param>
    private static string? Refusal(Uri from, Uri to, bool keepsForm)
    {
        if (to.Scheme != Uri.UriSchemeHttp && to.Scheme != Uri.UriSchemeHttps)
            return WebErrors.RedirectToBadAddress;
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme != Uri.UriSchemeHttps)
            return WebErrors.InsecureRedirect;
        return keepsForm && !string.Equals(from.IdnHost, to.IdnHost, StringComparison.OrdinalIgnoreCase)
            ? WebErrors.RedirectElsewhere
            : null;
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther
        or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    private async Task<Outcome> Read(HttpResponseMessage answer, CancellationToken stop)
    {
        var status = (int)answer.StatusCode;
        var error = answer.IsSuccessStatusCode ? null : $"HTTP {status} {answer.ReasonPhrase}".TrimEnd();
        if (answer.Content.Headers.ContentLength > MaxBytes)
            throw new TooLargeException();

        if (targetFile is null)
        {
            using var memory = new MemoryStream();
            await CopyBounded(answer, memory, stop);
            return new(status >= 400 ? error : null, memory.ToArray());
        }

        if (error is null)
            await SaveBody(answer, targetFile, stop);
        return new(error, []);
    }

    private async Task SaveBody(HttpResponseMessage answer, string path, CancellationToken stop)
    {
        // Two downloads may aim at one file, so each has a draft of its own.
        using var file = new PrivateFile(path, $".{Guid.NewGuid():N}{DraftExtension}");
        await CopyBounded(answer, file.Stream, stop);
        file.Commit();
    }

    /// <summary>Copies the inflated body, and stops as soon as it grows past <see cref="MaxBytes"/>.</summary>
    private async Task CopyBounded(HttpResponseMessage answer, Stream target, CancellationToken stop)
    {
        await using var body = await answer.Content.ReadAsStreamAsync(stop);
        var buffer = new byte[81920];
        long total = 0;
        for (int read; (read = await body.ReadAsync(buffer, stop)) > 0;)
        {
            total += read;
            if (total > MaxBytes)
                throw new TooLargeException();
            await target.WriteAsync(buffer.AsMemory(0, read), stop);
        }
    }

    private sealed record Outcome(string? Error, byte[]? Body = null, bool IsRefused = false);

    private sealed class TooLargeException : Exception;
}
