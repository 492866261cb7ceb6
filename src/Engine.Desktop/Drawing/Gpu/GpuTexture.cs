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
    public void Upload(Texture texture)
    {
        var source = texture.Pixels;
        var premultiplied = ArrayPool<uint>.Shared.Rent(source.Length);
        for (var i = 0; i < source.Length; i++)
            premultiplied[i] = Premultiply(source[i]);
        fixed (uint* pixels = premultiplied)
            Rlgl.UpdateTexture(Id, 0, 0, Size.Width, Size.Height, Format, pixels);
        ArrayPool<uint>.Shared.Return(premultiplied);

        if (texture.HasMipmaps)
        {
            int levels;
            Rlgl.GenTextureMipmaps(Id, Size.Width, Size.Height, Format, &levels);
            Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_MIP_LINEAR);
        }
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    private static uint Premultiply(uint rgba)
    {
        // Red and blue lie far enough apart to be scaled in one multiplication.
        var factor = (rgba >> 24) + 1;
        return rgba & 0xFF000000 | (rgba & 0xFF00FF) * factor >> 8 & 0xFF00FF | (rgba & 0xFF00) * factor >> 8 & 0xFF00;
    }
}
