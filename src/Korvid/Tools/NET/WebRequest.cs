using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;

namespace Korvid.Tools.NET;

/// <summary>
/// HTTP as promises, which settle on the main thread in a later frame. A body that the JSON reader refuses, or one
/// that is cut off before its JSON closes, rejects; one without any bracket resolves with no node.
/// </summary>
public static class WebRequest
{
    /// <summary>Bytes of the largest answer that is read as JSON or text. Larger ones are refused unparsed.</summary>
    public const long MostAnswerBytes = 2 << 20;

    /// <summary>An error status does not reject: its body is read like any other.</summary>
    public static Promise<JSONNode?> GetRequest(string url) =>
        MainThreadExecutor.ExecuteRoutine<JSONNode?>(answer => GetRequestRoutine(url, answer));

    /// <summary>Sends each top-level member as a form field. An empty object gains the member "Fill" first.</summary>
    /// <param name="requestTimeout">Seconds.</param>
    public static Promise<JSONNode?> PostRequest(
        string url, JSONObject? parameters, int requestTimeout = 5000, FormFile? file = null)
    {
        var form = new WebForm();
        if (file is { Bytes: null })
            return Promise.Rejected<JSONNode?>(new IOException($"Cannot read the file to send: {file.Path}"));
        if (file is not null)
            form.AddFile("file", file.Bytes, file.Name, file.MimeType);

        parameters ??= [];
        if (parameters.Count == 0)
            parameters.Add("Fill", "Empty");
        foreach (var (key, member) in parameters)
            form.AddField(key, member.Stringified);

        return MainThreadExecutor.ExecuteRoutine<JSONNode?>(
            answer => PostRequestRoutine(url, form, answer, requestTimeout));
    }

    /// <summary>An empty body rejects too.</summary>
    public static Promise<string> DownloadTextFile(string url) =>
        MainThreadExecutor.ExecuteRoutine<string>(text => DownloadTextFileRoutine(url, text));

    /// <summary>Resolves with null when the document is not an object.</summary>
    public static Promise<JSONObject?> DownloadJSON(string url) => DownloadTextFile(url).Select(text =>
    {
        CaskelLog.Log(LogSource.Web, "Content : " + text);
        return (JSON.Parse(text) ?? throw new Exception("Can't parse content at url : " + url)) as JSONObject;
    });

    /// <summary>Appends the members as a query. Neither keys nor values are escaped.</summary>
    public static string BuildQueryString(string url, JSONObject queryStrings)
    {
        var separator = new Uri(url).Query.Length > 1 ? "&" : "?";
        return url + separator + string.Join('&', queryStrings.Select(member => $"{member.Key}={member.Value.Value}"));
    }

    /// <summary>The tools' form of a post: it has no time-out, and reads the body under any status.</summary>
    public static IEnumerable<Wait> PostRequestRoutineEditor(string url, WebForm form, Promise<JSONNode?> answer)
    {
        using var transfer = Bounded(WebTransfer.Post(url, form));
        yield return transfer.Send();
        answer.SettleWith(() => Read(url, transfer, hasFailed: transfer.IsTransportError));
    }

    private static IEnumerable<Wait> GetRequestRoutine(string url, Promise<JSONNode?> answer)
    {
        using var transfer = Bounded(WebTransfer.Get(url));
        yield return transfer.Send();
        if (transfer.IsTransportError)
            CaskelLog.Log($"[GET][{url}] {transfer.Error}");
        answer.SettleWith(() => Read(url, transfer, hasFailed: transfer.IsTransportError));
    }

    private static IEnumerable<Wait> PostRequestRoutine(
        string url, WebForm form, Promise<JSONNode?> answer, int timeout)
    {
        using var transfer = Bounded(WebTransfer.Post(url, form));
        transfer.TimeoutSeconds = timeout;
        yield return transfer.Send();
        answer.SettleWith(() => Read(url, transfer, hasFailed: transfer.Error is not null));
    }

    private static IEnumerable<Wait> DownloadTextFileRoutine(string url, Promise<string> text)
    {
        using var transfer = Bounded(WebTransfer.Get(url));
        yield return transfer.Send();
        if (transfer is { Error: null, Text: { Length: > 0 } body })
            text.Resolve(body);
        else
            text.Reject(new Exception(transfer.Error ?? ""));
    }

    private static WebTransfer Bounded(WebTransfer transfer)
    {
        transfer.MaxBytes = MostAnswerBytes;
        return transfer;
    }

    private static JSONNode? Read(string url, WebTransfer transfer, bool hasFailed)
    {
        if (hasFailed)
            throw new Exception(transfer.Error);

        // The reader makes what it can of a document that breaks off, which would pass for a whole answer.
        var text = transfer.Text;
        return IsCutOff(text)
            ? throw new InvalidDataException($"The answer of {url} is cut off: its JSON ends before it is closed.")
            : JSON.Parse(text);
    }

    /// <summary>Whether a bracket is still open at the end. Brackets inside texts do not count.</summary>
    private static bool IsCutOff(string text)
    {
        var (depth, isQuoted, isEscaped) = (0, false, false);
        foreach (var character in text)
        {
            if (isEscaped)
                isEscaped = false;
            else if (isQuoted)
                (isQuoted, isEscaped) = (character != '"', character == '\\');
            else if (character == '"')
                isQuoted = true;
            else
                depth += character switch { '{' or '[' => 1, '}' or ']' => -1, _ => 0 };
        }

        return depth > 0;
    }
}
