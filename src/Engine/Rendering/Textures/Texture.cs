using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;
using ColorComponents = StbImageSharp.ColorComponents;

namespace Engine.Rendering;

/// <summary>
/// A picture in memory. Pixel (0, 0) and texture coordinate (0, 0) are its bottom-left corner. A new texture is clear.
/// </summary>
public class Texture
{
    /// <summary>Larger pictures are refused: a few bytes of a file can claim gigabytes of pixels.</summary>
    private const int LongestDecodedSide = 8192;

    private uint[]? pixels;
    private Lazy<Texture>? deferred;

    public Texture(int width, int height) => Resize(width, height);

    public string Name { get; set; } = "";
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, to stay smooth when drawn small. Turn off for one that changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Changes with the pixels, which tells a host when its own copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Rows from the bottom up, in the form of <see cref="Color.ToRgba32"/>.</summary>
    public ReadOnlySpan<uint> Pixels => Storage;

    private uint[] Storage => pixels ??= deferred?.Value.Storage ?? new uint[Width * Height];

    /// <summary>Makes a texture from the colour at each pixel's centre, given as coordinates from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        var pixels = texture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / texture.Size).ToRgba32();
        return texture;
    }

    /// <summary>A texture that is made, in this size, only when its pixels are first needed.</summary>
    public static Texture Deferred(int width, int height, Func<Texture> make) =>
        new(width, height) { deferred = new(make) };

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes hold none.</summary>
    public static Texture? Decode(byte[] file)
    {
        var texture = new Texture(0, 0);
        return texture.LoadImage(file) ? texture : null;
    }

    /// <summary>The pixels for writing. Ask again for each later change.</summary>
    public Span<uint> EditPixels()
    {
        Version++;
        return Storage;
    }

    public Color GetPixel(int x, int y) => Color.FromRgba32(Row(x, y, 1)[0]);

    /// <summary>Takes all pixels from a picture of this size that has its top row first.</summary>
    public void SetRowsFromTop(ReadOnlySpan<uint> rows) => CopyUpsideDown(rows, EditPixels());

    /// <summary>A new texture with the pixels of a rectangle that lies inside this one.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        for (var row = 0; row < height; row++)
            Row(x, y + row, width).CopyTo(part.Row(0, row, width));
        return part;
    }

    /// <summary>Changes the size without resampling: the texture is clear afterwards.</summary>
    public void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Width, Height, pixels, deferred) = (width, height, null, null);
        Version++;
    }

    /// <summary>Changes the size and stretches the picture to it.</summary>
    public void Resample(int width, int height)
    {
        // When shrinking, a new pixel gathers from all the old ones that it replaces.
        var reach = Vector2.Max(Size / new Vector2(width, height), Vector2.One);
        var stretched = Paint(width, height, at => AverageAround(at * Size, reach));
        Resize(width, height);
        pixels = stretched.Storage;
    }

    /// <summary>Takes the size and pixels of a PNG or JPEG file; false, and unchanged, when there is none.</summary>
    public bool LoadImage(byte[] file)
    {
        ImageResult image;
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file))
                is not { Width: <= LongestDecodedSide, Height: <= LongestDecodedSide })
                return false;
            image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception e) when (e is InvalidOperationException or IndexOutOfRangeException)
        {
            return false;
        }

        Resize(image.Width, image.Height);
        SetRowsFromTop(MemoryMarshal.Cast<byte, uint>(image.Data));
        return true;
    }

    /// <summary>The texture as a PNG file, or null when it has no pixels.</summary>
    public byte[]? EncodePng()
    {
        if (Storage.Length == 0)
            return null;

        var rows = new byte[Storage.Length * sizeof(uint)];
        CopyUpsideDown(Storage, MemoryMarshal.Cast<byte, uint>(rows.AsSpan()));
        using var file = new MemoryStream();
        new ImageWriter().WritePng(rows, Width, Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    private Span<uint> Row(int x, int y, int length) => Storage.AsSpan(y * Width, Width).Slice(x, length);

    /// <summary>Nearer pixels count for more, and clear ones lend no colour.</summary>
    private Color AverageAround(Vector2 centre, Vector2 reach)
    {
        var (from, to) = (Vector2.Max(centre - reach, Vector2.Zero), Vector2.Min(centre + reach, Size));
        var (sum, weights) = (Vector4.Zero, 0f);
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                var distance = Vector2.Abs(new Vector2(x + 0.5f, y + 0.5f) - centre) / reach;
                var weight = Maths.Clamp01(1 - distance.X) * Maths.Clamp01(1 - distance.Y);
                sum += GetPixel(x, y).Premultiplied().ToVector() * weight;
                weights += weight;
            }
        }

        return Color.FromPremultiplied(sum / weights);
    }

    // Image files hold their top row first.
    private void CopyUpsideDown(ReadOnlySpan<uint> from, Span<uint> to)
    {
        for (var y = 0; y < Height; y++)
            from.Slice(y * Width, Width).CopyTo(to[((Height - 1 - y) * Width)..]);
    }
}
