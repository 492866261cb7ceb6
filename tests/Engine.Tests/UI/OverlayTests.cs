/*
 * Checks the vertices, batches and glyph atlas that an OverlayList builds from the components on a
 * Stage. Draw steps one frame and builds a new list, so each call shows the tree as it is then;
 * tests that need the same list again keep it and call Build. AddCells supplies a grid of buttons,
 * each with a box, a picture and a label.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class OverlayTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_page_of_cells_takes_no_more_batches_than_one_but_what_covers_them_comes_after()
    {
        AddCells(20);
        Assert.Equal([OverlayShader.Box, OverlayShader.Picture, OverlayShader.Glyph], ShadersOf(stage.Draw()));

        // The cover comes last in the tree. Merging its box into the first batch would paint it
        // under the pictures and letters, so it needs a batch of its own.
        stage.Add(new Image { Color = Color.Black.WithAlpha(0.5f) }, 540, 960);
        Assert.Equal(
            [OverlayShader.Box, OverlayShader.Picture, OverlayShader.Glyph, OverlayShader.Box],
            ShadersOf(stage.Draw()));
    }

    [Fact]
    public void Opacity_groups_multiply()
    {
        var outer = stage.Add(new OpacityGroup { Opacity = 0.5f });
        stage.Add(100, 100, outer, new OpacityGroup { Opacity = 0.4f }, new Image());

        // 0.5 times 0.4 is 0.2, or 51 of 255, which is 0x33. The white image shows it in all four
        // channels because its colour is multiplied by its alpha.
        Assert.Equal(0x33333333u, stage.Draw().Vertices[0].Color);
    }

    [Fact]
    public void A_filled_sprite_is_cut_and_a_sliced_one_keeps_its_edges()
    {
        var image = stage.Add(new Image { Sprite = new(new(40, 40)), FillAmount = 0.25f }, 200);
        // The image runs from 170 to 370, so a quarter of it ends at 220. When sliced, the borders
        // stay 10 units wide and take 10 / 40 of the texture each.
        Assert.Equal([(170, 0), (220, 0.25f)], Columns());

        (image.Sprite, image.FillAmount) = (new(new(40, 40)) { Border = new(10) }, 1);
        Assert.Equal([(170, 0), (180, 0.25f), (360, 0.75f), (370, 1)], Columns());

        IEnumerable<(float, float)> Columns() =>
            stage.Draw().Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.Uv.X)).Distinct().Order();
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(120, 1, false)]
    [InlineData(0, 0, false)]
    public void A_picture_is_drawn_only_while_it_is_in_view(float offset, float alpha, bool isDrawn)
    {
        var picture = new RawImage { Texture = new RenderTexture(8, 8), Color = Color.White.WithAlpha(alpha) };
        // An offset of 120 puts the picture's left edge at 340, past the mask's right edge at 320.
        stage.Add(picture, parent: stage.Add(new Mask())).Rect.Offset = new(offset, 0);

        Assert.Equal(isDrawn ? 1 : 0, stage.Draw().Batches.Length);
        Assert.Equal(isDrawn, picture.IsInView);
    }

    [Fact]
    public void The_atlas_grows_and_keeps_the_letters_that_it_had()
    {
        var text = stage.Add(new Text { Content = "I" }, 540);
        var list = stage.Draw();
        // Opposite corners of the glyph's quad average to its centre in texels, a spot that must
        // still hold the letter after the atlas has grown.
        var middle = (list.Vertices[0].Uv + list.Vertices[2].Uv) / 2;
        var height = list.Atlas.Height;

        text.Content = string.Concat(Enumerable.Range(0x21, 0xDF).Select(code => (char)code));
        list.Build();

        Assert.True(list.Atlas.Height > height);
        Assert.InRange(list.Atlas.Texels[(int)middle.Y * GlyphAtlas.Width + (int)middle.X], 160, 200);
    }

    [Fact]
    public void A_quiet_frame_allocates_nothing()
    {
        AddCells(9);
        var list = stage.Draw();
        // Drawing once and stepping with the pointer down come before the count, so first-time
        // work is not measured.
        stage.Press(new(270, 480));
        stage.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 20; frame++)
        {
            stage.Step();
            list.Build();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<OverlayShader> ShadersOf(OverlayList list) =>
        list.Batches.ToArray().Select(batch => batch.Shader);

    private void AddCells(int count)
    {
        var grid = stage.Add(new GridLayout { Columns = 3, Spacing = 10 });
        var icon = new Sprite(new(4, 4));
        for (var i = 0; i < count; i++)
        {
            var cell = stage.Add(1, 1, grid, new Image(), new Button(), new ColumnLayout());
            stage.Add(new Image { Sprite = icon }, 50, 50, cell);
            var label = stage.Add(new Text { Content = $"No. {i}", Wraps = true }, parent: cell);
            label.Rect.FitsWidth = label.Rect.FitsHeight = true;
        }
    }
}
