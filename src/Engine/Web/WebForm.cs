using System.Text;

namespace Engine.Web;

/// <summary>The body of a POST: URL-encoded while it holds only text fields, multipart once it holds a file.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    private readonly List<FilePart> files = [];

    public WebForm AddField(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    public WebForm AddFile(string name, byte[] bytes, string? fileName = null, string? mimeType = null)
    {
        files.Add(new(name, bytes, string.IsNullOrWhiteSpace(fileName) ? name : fileName, mimeType));
        return this;
    }

    internal HttpContent Encode()
    {
        if (files.Count == 0)
            return new FormUrlEncodedContent(fields);

        var parts = new MultipartFormDataContent { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        foreach (var file in files)
            parts.Add(Part(new ByteArrayContent(file.Bytes), file.MimeType, file.Name, file.FileName));
        foreach (var (name, value) in fields)
            parts.Add(Part(new StringContent(value), "text/plain; charset=utf-8", name));
        return parts;
    }

    // The headers are written as browsers write them. The framework's own check refuses a quote in a name, and a type
    // without a slash.
    private static HttpContent Part(HttpContent content, string? mimeType, string name, string? fileName = null)
    {
        var disposition = $"form-data; name=\"{Escape(name)}\"";
        if (fileName is not null)
            disposition += $"; filename=\"{Escape(fileName)}\"";

        content.Headers.Clear();
        content.Headers.TryAddWithoutValidation("Content-Disposition", disposition);
        content.Headers.TryAddWithoutValidation(
            "Content-Type", mimeType?.ReplaceLineEndings("") ?? "application/octet-stream");
        return content;
    }

    private static string Escape(string text) => text.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A");

    private sealed record FilePart(string Name, byte[] Bytes, string FileName, string? MimeType);
}
