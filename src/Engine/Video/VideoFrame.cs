using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Engine.Rendering;

namespace Engine.Video;

/// <summary>One decoded picture of a video. The same few are filled over and over.</summary>
internal sealed class VideoFrame
{
    private readonly StringBuilder line = new();
    private uint[] pixels = [];
    private int width;
    private int height;

    /// <summary>Its place in the video, from 0.</summary>
    public int Index { get; set; }

    /// <summary>Reads an RGBA picture in the PAM format, bottom row first; false at the end of the stream.</summary>
    public bool Read(Stream stream)
    {
        if (!ReadHeader(stream))
            return false;

        Array.Resize(ref pixels, width * height);
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length;
    }

    public void CopyTo(Texture texture)
    {
        if (texture.Width != width || texture.Height != height)
            texture.Resize(width, height);
        pixels.CopyTo(texture.EditPixels());
    }

    private bool ReadHeader(Stream stream)
    {
        while (ReadLine(stream) is { } field)
        {
            switch (field.Split(' '))
            {
                case ["WIDTH", var value]:
                    width = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case ["HEIGHT", var value]:
                    height = int.Parse(value, CultureInfo.InvariantCulture);
                    break;
                case ["ENDHDR"]:
                    return true;
            }
        }

        return false;
    }

    private string? ReadLine(Stream stream)
    {
        line.Clear();
        for (var next = stream.ReadByte(); next != '\n'; next = stream.ReadByte())
        {
            if (next < 0)
                return null;
            line.Append((char)next);
        }

        return line.ToString();
    }
}
