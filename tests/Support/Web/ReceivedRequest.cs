using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Support;

/// <summary>A request as it arrived at the <see cref="LoopbackServer"/>, with its form taken apart.</summary>
public sealed class ReceivedRequest
{
    private const string BlankLine = "\r\n\r\n";

    private ReceivedRequest(string method, string target)
    {
        Method = method;
        Path = target.Split('?')[0];
        Query = ParsePairs(target.Split('?', 2).ElementAtOrDefault(1) ?? "");
    }

    public string Method { get; }

    public string Path { get; }

    public OrderedDictionary<string, string> Query { get; }

    /// <summary>The media type of the body, without its parameters; null when there is no body.</summary>
    public string? ContentType { get; private set; }

    /// <summary>The text fields of a URL-encoded or multipart body, in the order they were sent.</summary>
    public OrderedDictionary<string, string> Fields { get; private set; } = [];

    /// <summary>The text fields on one line, as in "page=2 name=Ann".</summary>
    public string Form => string.Join(' ', Fields.Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>The file parts of a multipart body, by field name.</summary>
    public Dictionary<string, ReceivedFile> Files { get; } = [];

    internal bool IsTo(string route) => Path.EndsWith(route, StringComparison.Ordinal);

    internal static async Task<ReceivedRequest> Read(Stream stream, CancellationToken stop)
    {
        // Latin-1 maps each byte to one character, so binary parts survive being handled as text.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        List<string> head = [];
        while (await reader.ReadLineAsync(stop) is { Length: > 0 } line)
            head.Add(line);

        var requestLine = head[0].Split(' ');
        var request = new ReceivedRequest(requestLine[0], requestLine[1]);
        var headers = ParseHeaders(head.Skip(1));
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body, stop);
            request.ReadForm(MediaTypeHeaderValue.Parse(headers["Content-Type"]), new string(body));
        }

        return request;
    }

    private void ReadForm(MediaTypeHeaderValue type, string body)
    {
        ContentType = type.MediaType;
        if (type.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value is not { } boundary)
        {
            Fields = ParsePairs(body);
            return;
        }

        foreach (var part in $"\r\n{body}".Split($"\r\n--{boundary.Trim('"')}")[1..^1])
        {
            var halves = part.Split(BlankLine, 2);
            var head = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(halves[0]));
            var headers = ParseHeaders(head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries));
            var disposition = ContentDispositionHeaderValue.Parse(headers["Content-Disposition"]);
            var name = disposition.Name!.Trim('"');
            var bytes = Encoding.Latin1.GetBytes(halves[1]);

            if (disposition.FileName is { } fileName)
                Files[name] = new(fileName.Trim('"'), headers["Content-Type"], bytes);
            else
                Fields[name] = Encoding.UTF8.GetString(bytes);
        }
    }

    private static Dictionary<string, string> ParseHeaders(IEnumerable<string> lines) => lines
        .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
        .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.OrdinalIgnoreCase);

    private static OrderedDictionary<string, string> ParsePairs(string text)
    {
        OrderedDictionary<string, string> pairs = [];
        foreach (var pair in text.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=', 2)))
            pairs[WebUtility.UrlDecode(pair[0])] = WebUtility.UrlDecode(pair.ElementAtOrDefault(1) ?? "");
        return pairs;
    }
}

/// <summary>The file part of a multipart request.</summary>
public sealed record ReceivedFile(string FileName, string ContentType, byte[] Bytes);
