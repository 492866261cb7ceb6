namespace Engine.UI;

/// <summary>Children side by side from the left. One whose anchors span its parent's height fills the row's.</summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override float MeasureWidth()
    {
        var width = Gaps(Children.Count());
        foreach (var child in Children)
            width += child.WidthIn(0);
        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        var (share, height) = (ShareOut(width).PerFlex, 0f);
        foreach (var child in Children)
            height = MathF.Max(height, child.HeightIn(0, WidthOf(child, share)));
        return height;
    }

    private protected override void Arrange(Rect room)
    {
        var (share, spare) = ShareOut(room.Width);
        var x = room.X + spare * Alignment.X;
        foreach (var child in Children)
        {
            var width = WidthOf(child, share);
            var height = child.HeightIn(room.Height, width);
            child.PlaceIn(Rect, new(x, room.Y + (room.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(UiRect child, float share) => child.Flex > 0 ? child.Flex * share : child.WidthIn(0);

    private (float PerFlex, float Spare) ShareOut(float width)
    {
        var (spare, flex) = (width - Gaps(Children.Count()), 0f);
        foreach (var child in Children)
            (spare, flex) = (spare - WidthOf(child, 0), flex + child.Flex);
        return flex > 0 && spare > 0 ? (spare / flex, 0) : (0, spare);
    }
}
