/*
 * Checks where canvases, anchors, rows, columns, grids and texts place their rectangles. Each test
 * builds a small tree on a fresh Stage, whose window starts at 540 by 960 with one unit to a
 * pixel, and compares bounds or sizes with hand-worked numbers. Y grows upwards, and a piece sits
 * around its parent's centre until its anchors change. No test steps a frame, so reading a size
 * must itself yield a current layout.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(540, 960, 430, 900, 1)]
    [InlineData(270, 480, 215, 450, 0.5f)]
    [InlineData(2000, 480, 1080, 450, 0.5f)]
    [InlineData(540, 1200, 430, 1140, 1)]
    public void Anchors_keep_to_the_portrait_column_and_backdrops_fill_the_window(
        int width, int height, float x, float y, float scale)
    {
        var corner = stage.Add(100, 50);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Anchor.TopRight;
        corner.Offset = new(-10);
        var backdrop = UiRect.Of(corner.SceneObject.AddChild("Backdrop"));
        backdrop.AnchorsToWindow = true;

        stage.Resize(width, height);

        // At 2000 by 480 a unit is half a pixel, so the 540-unit column runs from 865 to 1135;
        // less 5 of offset and 50 of width, that gives 1080.
        Assert.Equal(new(x, y, 100 * scale, 50 * scale), corner.WorldBounds);
        Assert.Equal(new(0, 0, width, height), backdrop.WorldBounds);
    }

    [Theory]
    [InlineData(540, 960, 540, 2)]
    [InlineData(1920, 1080, 1200, 5)]
    [InlineData(1920, 480, 1200, 5)]
    [InlineData(1000, 960, 1000, 4)]
    public void A_column_that_may_widen_fills_a_wide_window_up_to_its_widest_and_its_grid_takes_the_room(
        int width, int height, float columnWidth, int columns)
    {
        stage.Canvas.WidestColumn = 1200;
        // A row of n cells needs 200n + 20(n - 1) units, so 540 holds 2, 1000 holds 4 and 1200
        // holds 5.
        var grid = stage.Add(new GridLayout { Columns = 2, MostColumns = 5, CellSize = new(200, 50), Spacing = 20 });
        (grid.Rect.AnchorMin, grid.Rect.AnchorMax, grid.Rect.Extent) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        var cells = Enumerable.Range(0, 6).Select(_ => stage.Add(1, 1, grid)).ToArray();

        stage.Resize(width, height);

        Assert.Equal(columnWidth, stage.Canvas.ColumnWidth);
        Assert.Equal(columns, cells.Count(cell => cell.WorldBounds.Y == cells[0].WorldBounds.Y));
    }

    [Fact]
    public void The_transform_shifts_scales_and_turns_a_rectangle_without_changing_its_size()
    {
        var rect = stage.Add(100, 40);
        rect.Transform.LocalPosition = new(30, 20, 0);
        rect.Transform.LocalScale = new(2, 1, 1);
        rect.Transform.LocalEulerAngles = new(0, 0, 90);

        var corners = new Vector2[4];
        rect.GetWorldCorners(corners);

        // The centre is (300, 500) and the scaled half size 100 by 20. The quarter turn takes the
        // bottom left corner to (320, 400); bottom right, top right and top left follow.
        Assert.Equal([new(320, 400), new(320, 600), new(280, 600), new(280, 400)], corners.Select(Vector2.Round));
        Assert.Equal(new(100, 40), rect.Size);
    }

    [Fact]
    public void Sizes_can_be_read_and_set_while_inactive_and_before_any_frame()
    {
        var panel = stage.Add(300, 200);
        var inner = UiRect.Of(panel.SceneObject.AddChild("Inner"));
        stage.Canvas.SceneObject.SetActive(false);
        Assert.Equal(new(300, 200), inner.Size);

        // The child stretches over its panel, so its size is kept as a difference: 20 and 100 less
        // than the panel, which gives 380 by 100 once that is 400 wide.
        inner.Size = new(280, 100);
        panel.Size = new(400, 200);
        Assert.Equal(new(380, 100), inner.Size);

        inner.SceneObject.Add(new AspectFitter { Ratio = 2 });
        Assert.Equal(new(170, 430, 200, 100), inner.WorldBounds);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_skips_inactive_and_floating_children()
    {
        var row = stage.Add(new RowLayout { Spacing = 10, Padding = 20, Alignment = Anchor.Bottom }, 540, 100);
        var children = Enumerable.Range(0, 5).Select(_ => stage.Add(80, 30, row)).ToArray();
        children[1].SceneObject.SetActive(false);
        children[2].IgnoresLayout = true;
        (children[3].Flex, children[4].Flex) = (1, 3);

        // Padding and two gaps leave 480 units; the fixed child takes 80, and the other 400 split
        // 1 to 3. The inactive child costs no gap, and the floating one stays centred in the row.
        Assert.Equal(new(20, 450, 80, 30), children[0].WorldBounds);
        Assert.Equal(new(230, 465, 80, 30), children[2].WorldBounds);
        Assert.Equal(new(110, 450, 100, 30), children[3].WorldBounds);
        Assert.Equal(new(220, 450, 300, 30), children[4].WorldBounds);
    }

    [Fact]
    public void A_text_gives_way_in_a_row_that_is_too_narrow()
    {
        var row = stage.Add(new RowLayout(), 200);
        stage.Add(50, 50, row);
        var label = stage.Add(new Text { Content = "Far too many words for this row" }, parent: row);
        label.Rect.FitsWidth = true;

        Assert.Equal(150, label.Rect.Size.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_column_grows_with_its_wrapped_text_and_its_grid()
    {
        var column = stage.Add(new ColumnLayout { Spacing = 10, Padding = 5 }, 130);
        var text = column.SceneObject.AddChild("Text").Add(new Text { Content = "one", FontSize = 50, Wraps = true });
        var grid = stage.Add(new GridLayout { Columns = 2, CellSize = new(40, 30), Spacing = 4 }, 84, 0, column);
        var cells = Enumerable.Range(0, 3).Select(_ => stage.Add(1, 1, grid)).ToArray();
        column.Rect.FitsHeight = text.Rect.FitsHeight = grid.Rect.FitsHeight = true;
        Assert.Equal(5 + 60 + 10 + 64 + 5, column.Rect.Size.Y, tolerance: 0.01f);

        text.Content = "one two";

        // Both words do not fit side by side in the 120 units inside the padding, so the text
        // takes two lines. The column, now 204 high around 480, ends at 378, and its lower grid
        // row at 383.
        Assert.Equal(5 + 120 + 10 + 64 + 5, column.Rect.Size.Y, tolerance: 0.01f);
        Assert.Equal(new(272, 417), Vector2.Round(cells[1].WorldBounds.Min));
        Assert.Equal(new(228, 383), Vector2.Round(cells[2].WorldBounds.Min));
    }
}
