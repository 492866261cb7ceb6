using System.Buffers.Binary;
using System.IO.MemoryMappedFiles;

namespace Bench;

/// <summary>What a <see cref="VirtualScreen"/> shows, read the moment that it reaches the screen.</summary>
internal sealed class ScreenPicture : IDisposable
{
    /// <summary>In pixels; room for a portrait window of 540×960 and a wide one of 1920×1080.</summary>
    public const int Width = 1920, Height = 1100;

    // The file starts with a header of big-endian 32-bit fields and a table of 12-byte colours.
    private const int HeaderSizeField = 0, BytesPerLineField = 12 * 4, ColoursField = 19 * 4, ColourSize = 12;

    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private readonly long middleRow;
    private readonly int rowLength;

    public ScreenPicture(string path)
    {
        file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var header = new byte[ColoursField + 4];
        view.ReadArray(0, header, 0, header.Length);
        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(at));

        rowLength = Field(BytesPerLineField);
        middleRow = Field(HeaderSizeField) + Field(ColoursField) * ColourSize + (long)Height / 2 * rowLength;
    }

    /// <summary>The bytes of the row across the middle, which crosses any window that is 540×960 or larger.</summary>
    public byte[] MiddleRow()
    {
        var row = new byte[rowLength];
        view.ReadArray(middleRow, row, 0, row.Length);
        return row;
    }

    public void Dispose()
    {
        view.Dispose();
        file.Dispose();
    }
}
