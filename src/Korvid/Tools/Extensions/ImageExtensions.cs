using Engine.Rendering;

namespace Korvid.Tools.Extensions;

/// <summary>Sizes, encodes, loads and cuts out textures.</summary>
public static class ImageExtensions
{
    public static readonly Vector2 PIVOT = new(0.5f, 0.5f);

    /// <summary>Sizes the texture to a box, in place, keeping its shape.</summary>
    public static Texture Rescale(this Texture texture, int width, int height, RESCALE_MODE fit = RESCALE_MODE.FIT)
    {
        var size = texture.Size.ScaledTo(width, height, fit);
        texture.Resample((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
        return texture;
    }

    /// <summary>A new sprite over the sprite's texture, which is rescaled in place.</summary>
    public static Sprite Rescale(this Sprite sprite, int width, int height, RESCALE_MODE fit = RESCALE_MODE.FIT) =>
        new(sprite.Texture.Rescale(width, height, fit), new Rect(0, 0, width, height)) { Pivot = PIVOT };

    /// <summary>The texture as a PNG file.</summary>
    public static byte[] GetBytes(this Texture texture) =>
        texture.EncodePng() ?? throw new Exception("Problem with image. Go to the Console to get details.");

    /// <summary>Bytes that hold no picture give a blank texture.</summary>
    public static Texture? LoadTexture(this byte[]? bytes) => bytes?.ToTexture2D(2, 2);

    /// <summary>A texture that holds the sprite alone: its own, unless it shares a wider one.</summary>
    public static Texture GetSpecificTexture(this Sprite sprite)
    {
        var (x, y, width, height) = sprite.Rect;
        return width == sprite.Texture.Width
            ? sprite.Texture
            : sprite.Texture.Crop((int)x, (int)y, (int)width, (int)height);
    }
}
