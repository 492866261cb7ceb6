/*
 * Checks pictures in memory: resampling, the way to a file and back, refusal of bad files, and
 * cropping. Small painted textures keep the expected pixels easy to work out by hand. Row 0 is the
 * bottom of a picture, which matters wherever rows are compared with a file.
 */
using System.Buffers.Binary;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class TextureTests
{
    private static readonly Color Red = Color.Hex(0xFF0000);

    [Theory]
    [InlineData(5)]
    [InlineData(33)]
    public void A_resampled_picture_fades_at_a_clear_edge_without_darkening(int width)
    {
        var half = Texture.Paint(16, 2, at => at.X < 0.5f ? Color.White : Color.Clear);

        half.Resample(width, 1);

        // Both widths are odd, so the middle pixel lies half on each side of the edge: 2.5 / 5 and
        // 16.5 / 33 are both 0.5.
        var edge = half.GetPixel(width / 2, 0);
        // The colour is compared apart from its alpha: clear pixels must lend the mixture no
        // colour, only transparency.
        Assert.Equal(Color.White, edge.WithAlpha(1));
        Assert.Equal(0.5, edge.A, tolerance: 0.01);
        Assert.Equal((Color.White, Color.Clear), (half.GetPixel(0, 0), half.GetPixel(width - 1, 0)));
    }

    [Fact]
    public void A_picture_comes_back_from_its_file_as_it_was()
    {
        // With an alpha of 0.6, colours that were multiplied by it on the way would not compare
        // equal.
        var picture = Texture.Paint(3, 2, uv => new(uv.X, uv.Y, 0.2f, 0.6f));
        var loaded = new Texture(1, 1);
        var version = loaded.Version;

        Assert.True(loaded.LoadImage(picture.EncodePng()!));

        Assert.Equal(new Vector2(3, 2), loaded.Size);
        Assert.Equal(picture.Pixels, loaded.Pixels);
        Assert.NotEqual(version, loaded.Version);
    }

    [Fact]
    public void The_first_row_of_a_file_is_the_top_of_the_picture()
    {
        // One pixel wide: red over blue.
        var picture = Texture.Decode(Convert.FromBase64String(
            "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAIAAAAW4yFwAAAAEElEQVQI12P4z8DAwMDwHwAIAAH/zAjTyQAAAABJRU5ErkJggg=="))!;

        Assert.Equal(Red, picture.GetPixel(0, 1));
        Assert.Equal(Color.Hex(0x0000FF), picture.GetPixel(0, 0));
    }

    [Fact]
    public void Bytes_that_hold_no_usable_picture_change_nothing()
    {
        var file = Texture.Paint(16, 16, uv => new(uv.X, uv.Y, 0)).EncodePng()!;
        var huge = file.ToArray();
        // In a PNG the width follows the 8 bytes of signature and the 8 of chunk length and type,
        // so it starts at byte 16.
        BinaryPrimitives.WriteInt32BigEndian(huge.AsSpan(16), 1_000_000);
        var texture = Texture.Paint(1, 1, _ => Red);

        Assert.All([[], "no picture"u8.ToArray(), file[..30], file[..(file.Length / 2)], huge],
            (byte[] bytes) => Assert.False(texture.LoadImage(bytes)));
        Assert.Equal(Red, texture.GetPixel(0, 0));
    }

    [Fact]
    public void A_crop_takes_its_rectangle_and_cannot_reach_into_the_next_row()
    {
        var picture = new Texture(4, 4);
        // Index 4 + 2 is the pixel at x 2, y 1, which is the second pixel of the crop that starts
        // at 1, 1.
        picture.EditPixels()[picture.Width + 2] = Red.ToRgba32();

        Assert.Equal([0, Red.ToRgba32(), 0, 0], picture.Crop(1, 1, 2, 2).Pixels.ToArray());
        // Column 4 does not exist, yet index 4 does, as the first pixel of row 1, so a check
        // against the array length alone would miss this.
        Assert.Throws<ArgumentOutOfRangeException>(() => picture.Crop(3, 0, 2, 1));
    }
}
