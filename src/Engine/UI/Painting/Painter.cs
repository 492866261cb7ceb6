using System.Runtime.CompilerServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Paints figures over one another, with smooth edges, into a picture that starts out clear. Whatever its size in
/// pixels, the picture is 100 units wide, from its bottom-left corner.
/// </summary>
public sealed class Painter(int width, int height)
{
    /// <summary>Premultiplied by alpha.</summary>
    private readonly Vector4[] pixels = new Vector4[width * height];

    private readonly float unitsPerPixel = 100f / width;

    public Painter(int size) : this(size, size) { }

    /// <param name="blur">How wide the edge fades, in units: for shadows and glows.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Painter Fill(Figure figure, Paint paint, float blur = 0)
    {
        var fade = MathF.Max(blur, unitsPerPixel);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width;)
            {
                var distance = figure.Distance(CentreOf(x, y));
                var cover = Maths.Clamp01(0.5f - distance / fade);

                // All pixels nearer than the edge are covered alike, so the figure is asked once for the whole run.
                var run = (int)Math.Clamp((MathF.Abs(distance) - fade / 2) / unitsPerPixel + 1, 1, width - x);
                for (var i = x; cover > 0 && i < x + run; i++)
                {
                    var color = paint.At(CentreOf(i, y));
                    ref var pixel = ref pixels[y * width + i];
                    pixel = Vector4.Lerp(pixel, color with { W = 1 }, color.W * cover);
                }

                x += run;
            }
        }

        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture ToTexture()
    {
        var texture = new Texture(width, height);
        var texels = texture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].W > 0)
                texels[i] = Color.FromPremultiplied(pixels[i]).ToRgba32();
        }

        return texture;
    }

    public Sprite ToSprite() => new(ToTexture());

    private Vector2 CentreOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) * unitsPerPixel;
}
