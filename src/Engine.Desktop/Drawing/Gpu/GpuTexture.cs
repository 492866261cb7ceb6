using System.Buffers;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>A smoothly filtered texture in the graphics card's memory, with premultiplied alpha.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>One with no pixels yet.</summary>
    public GpuTexture((int Width, int Height) size, bool repeats = false)
        : this(Rlgl.LoadTexture(null, size.Width, size.Height, Format, 1), size, repeats)
    {
    }

    private GpuTexture(uint id, (int, int) size, bool repeats)
    {
        (Id, Size) = (id, size);
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }
    public (int Width, int Height) Size { get; }

    /// <summary>A square of depths, each look-up into which compares four of them and blends the answers.</summary>
    public static GpuTexture ShadowMap(int side)
    {
        var map = new GpuTexture(Rlgl.LoadTextureDepth(side, side, false), (side, side), repeats: false);
        Rlgl.EnableTexture(map.Id);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Rlgl.DisableTexture();
        return map;
    }

    /// <summary>One channel, from a byte for each pixel.</summary>
    public static GpuTexture Grey((int Width, int Height) size, ReadOnlySpan<byte> values)
    {
        fixed (byte* first = values)
        {
            var id = Rlgl.LoadTexture(first, size.Width, size.Height, PixelFormat.UncompressedGrayscale, 1);
            return new(id, size, repeats: false);
        }
    }

    /// <summary>Takes the pixels of a texture of the same size.</summary>
    /// <remarks>
    /// The smaller levels are made here, not by the driver: drawing on the processor, it would compile a program for
    /// that at first use and again in each new state, a tenth of a second each time, all in the first frame.
    /// </remarks>
    public void Upload(Texture texture)
    {
        var source = texture.Pixels;
        var levels = texture.HasMipmaps ? BitOperations.Log2((uint)Math.Max(Size.Width, Size.Height)) + 1 : 1;
        // All levels together have fewer than twice the pixels of the first, and one more for each level at most.
        var pixels = ArrayPool<uint>.Shared.Rent(2 * source.Length + levels);
        for (var i = 0; i < source.Length; i++)
            pixels[i] = Premultiply(source[i]);

        Rlgl.EnableTexture(Id);
        var (size, start) = (Size, 0);
        for (var level = 0; level < levels; level++)
        {
            var end = start + size.Width * size.Height;
            fixed (uint* first = &pixels[start])
            {
                Gl.TexImage2D(
                    Gl.Texture2D, level, Gl.Rgba8, size.Width, size.Height, 0, Gl.Rgba, Gl.UnsignedByte, first);
            }

            if (level + 1 < levels)
                size = Halve(pixels.AsSpan(start..end), size, pixels.AsSpan(end));
            start = end;
        }

        Rlgl.DisableTexture();
        if (levels > 1)
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        ArrayPool<uint>.Shared.Return(pixels);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <summary>Writes the next level, each pixel the mean of the two by two above it, and returns its size.</summary>
    private static (int Width, int Height) Halve(
        ReadOnlySpan<uint> level, (int Width, int Height) size, Span<uint> next)
    {
        var (width, height) = (Math.Max(size.Width / 2, 1), Math.Max(size.Height / 2, 1));
        for (var y = 0; y < height; y++)
        {
            // A side of one pixel is not halved; an odd pixel at the end of a side is left out.
            var (above, below) = (2 * y * size.Width, Math.Min(2 * y + 1, size.Height - 1) * size.Width);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, size.Width - 1));
                next[y * width + x] =
                    Mean(level[above + left], level[above + right], level[below + left], level[below + right]);
            }
        }

        return (width, height);
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, far enough apart that the sum of four cannot run from one into the other.
        const uint Lanes = 0xFF00FF, Half = 0x20002;
        var redBlue = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
        var greenAlpha = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Half;
        return redBlue >> 2 & Lanes | (greenAlpha >> 2 & Lanes) << 8;
    }

    private static uint Premultiply(uint rgba)
    {
        // Red and blue lie far enough apart to be scaled in one multiplication.
        var factor = (rgba >> 24) + 1;
        return rgba & 0xFF000000 | (rgba & 0xFF00FF) * factor >> 8 & 0xFF00FF | (rgba & 0xFF00) * factor >> 8 & 0xFF00;
    }
}
