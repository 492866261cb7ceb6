using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>The form of a preference file: one flat JSON object of whole numbers and texts.</summary>
internal static class PreferenceFormat
{
    /// <summary>
    /// Characters of a text escaped at a time. The writer borrows six times a piece's length from the shared pool,
    /// which keeps what it lends; pieces of a fixed length keep that loan the same however long a text grows.
    /// </summary>
    private const int PieceLength = 1024;

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Bytes that a file may hold: a thousand times a save of many years' play, and far below what a reader can hold.
    /// </summary>
    public const int MostBytes = 64 << 20;

    /// <summary>Null when the file is missing or damaged. A member of another type costs that member only.</summary>
    public static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            if (DiskEntry.ReadAll(path, MostBytes) is not { } bytes)
                return null;
            using var document = JsonDocument.Parse(bytes);
            Dictionary<string, object> values = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.String)
                    values[member.Name] = member.Value.GetString()!;
                else if (member.Value.ValueKind is JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                    values[member.Name] = number;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileError())
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    WriteText(writer, key, (string)value);
            }

            writer.WriteEndObject();
        }

        return bytes.WrittenSpan;
    }

    private static void WriteText(Utf8JsonWriter writer, string key, ReadOnlySpan<char> text)
    {
        writer.WritePropertyName(key);
        for (; text.Length > PieceLength; text = text[PieceLength..])
            writer.WriteStringValueSegment(text[..PieceLength], isFinalSegment: false);
        writer.WriteStringValueSegment(text, isFinalSegment: true);
    }
}
