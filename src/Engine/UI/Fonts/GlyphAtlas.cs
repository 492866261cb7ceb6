using System.Runtime.CompilerServices;

namespace Engine.UI;

/// <summary>
/// The glyphs drawn so far, packed in one picture as distances to their edge, from which a shader gets sharp letters,
/// outlines and shadows at any size. A glyph is added when it is first shown, and the picture grows as it fills.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Width = 1024;

    /// <summary>Ems. A texel's value goes from 0, this far outside the edge, to 1, this far inside.</summary>
    internal const float Reach = (float)ReachTexels / TexelsPerEm;

    private const int TexelsPerEm = 64;
    private const int ReachTexels = 10;

    private readonly Dictionary<Glyph, Cell> cells = [];
    private byte[] texels = new byte[Width * 256];
    private int shelfX, shelfY, shelfHeight;

    public int Height => texels.Length / Width;

    /// <summary>One byte each, row by row.</summary>
    public ReadOnlySpan<byte> Texels => texels;

    /// <summary>Changes whenever the texels do.</summary>
    public int Version => cells.Count;

    internal Cell this[Glyph glyph] => cells.TryGetValue(glyph, out var cell) ? cell : cells[glyph] = Add(glyph);

    private Cell Add(Glyph glyph)
    {
        var width = (int)MathF.Ceiling(glyph.Bounds.Width * TexelsPerEm) + 2 * ReachTexels;
        var height = (int)MathF.Ceiling(glyph.Bounds.Height * TexelsPerEm) + 2 * ReachTexels;
        if (shelfX + width > Width)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (shelfY + height > Height)
            Array.Resize(ref texels, texels.Length * 2);

        var corner = glyph.Bounds.Min - new Vector2(Reach);
        Measure(glyph.Boundary, corner + new Vector2(0.5f / TexelsPerEm), width, height);

        var cell = new Cell(
            new(corner.X, corner.Y, (float)width / TexelsPerEm, (float)height / TexelsPerEm),
            new(shelfX, shelfY, width, height));
        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Measure(Boundary boundary, Vector2 firstTexel, int width, int height)
    {
        var nearest = new float[width * height];
        Array.Fill(nearest, Reach * Reach);
        foreach (var piece in boundary.Edge)
        {
            var min = (Vector2.Min(piece.From, piece.To) - firstTexel) * TexelsPerEm - new Vector2(ReachTexels);
            var max = (Vector2.Max(piece.From, piece.To) - firstTexel) * TexelsPerEm + new Vector2(ReachTexels);
            for (var y = Math.Max(0, (int)min.Y); y < height && y <= max.Y; y++)
            {
                for (var x = Math.Max(0, (int)min.X); x < width && x <= max.X; x++)
                {
                    var distance = piece.DistanceSquared(firstTexel + new Vector2(x, y) * (1f / TexelsPerEm));
                    nearest[y * width + x] = float.MinNative(nearest[y * width + x], distance);
                }
            }
        }

        for (var y = 0; y < height; y++)
        {
            var (inside, clearance) = (false, 0f);
            for (var x = 0; x < width; x++)
            {
                // A texel can be on another side than its neighbour only when the edge is that near.
                if (clearance <= 1.5f / TexelsPerEm)
                    inside = boundary.Contains(firstTexel + new Vector2(x, y) / TexelsPerEm);
                clearance = MathF.Sqrt(nearest[y * width + x]);
                texels[(shelfY + y) * Width + shelfX + x] =
                    (byte)MathF.Round(127.5f + (inside ? clearance : -clearance) / Reach * 127.5f);
            }
        }
    }

    /// <summary>The same rectangle around a glyph twice: in ems from the pen, and in the atlas's texels.</summary>
    internal readonly record struct Cell(Rect Ems, Rect Texels);
}
