using System.Text;

namespace Engine.Storage;

/// <summary>Reads the bytes of a text file or a download.</summary>
public static class Utf8Text
{
    /// <summary>UTF-8, unless a byte-order mark says otherwise. The mark is not part of the text.</summary>
    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
