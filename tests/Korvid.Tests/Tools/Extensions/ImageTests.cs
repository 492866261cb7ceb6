/*
 * Checks the image helpers that scale a texture to a box, carry it through JSON and cut a sprite
 * out of its texture. All tests share the shape of one 4 × 2 picture whose colours follow the
 * pixel positions, so a misplaced pixel shows.
 */
using Engine.Rendering;
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public class ImageTests
{
    private readonly Texture picture = Texture.Paint(4, 2, at => new Color(at.X, at.Y, 0));

    /// <summary>
    /// FIT takes the smaller factor, 200 / 4 = 50, and COVER the larger, 200 / 2 = 100.
    /// </summary>
    [Theory]
    [InlineData(RESCALE_MODE.FIT, 200, 100)]
    [InlineData(RESCALE_MODE.COVER, 400, 200)]
    public void A_picture_keeps_its_shape_in_a_box(RESCALE_MODE mode, int width, int height) =>
        Assert.Equal(new Vector2(width, height), picture.Rescale(200, 200, mode).Size);

    [Fact]
    public void A_picture_travels_through_a_document()
    {
        var json = JSON.Parse(picture.ConvertToJSON().ToString())!.AsObject!;

        Assert.Equal((4, 2), ((int)json["width"], (int)json["height"]));
        Assert.Equal(picture.Pixels, json.ConvertToTexture2D()!.Pixels);
        // Data that holds no picture gives null instead of an exception.
        json["texture"] = "AAAA";
        Assert.Null(json.ConvertToTexture2D());
    }

    [Fact]
    public void A_sprite_is_cut_out_of_a_wider_texture_only()
    {
        var cut = new Sprite(picture, new(2, 1, 2, 1)).GetSpecificTexture();

        Assert.Equal((new Vector2(2, 1), picture.GetPixel(3, 1)), (cut.Size, cut.GetPixel(1, 0)));
        // A sprite that spans its whole texture returns that texture itself, so changing the
        // result changes the source.
        Assert.Same(picture, new Sprite(picture).GetSpecificTexture());
    }
}
