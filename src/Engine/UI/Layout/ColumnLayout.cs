/*
 * Stacks children from the top down in two passes: the first takes gaps and fixed heights off the
 * room, the second places each child and divides what is left by Flex.
 */
namespace Engine.UI;

/// <summary>Children one below another. One whose anchors span its parent's width fills the column's.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    private protected override float MeasureWidth()
    {
        var width = 0f;
        foreach (var child in Children)
            width = MathF.Max(width, child.WidthIn(0));
        return width;
    }

    private protected override float MeasureHeight(float width)
    {
        var height = Gaps(Children.Count());
        foreach (var child in Children)
            height += child.HeightIn(0, child.WidthIn(width));
        return height;
    }

    private protected override void Arrange(Rect room)
    {
        var (spare, flex) = (room.Height - Gaps(Children.Count()), 0f);
        foreach (var child in Children)
            (spare, flex) = (spare - HeightOf(child, child.WidthIn(room.Width), 0), flex + child.Flex);

        var share = flex > 0 && spare > 0 ? spare / flex : 0;
        // Y is up, so the stack starts lower by the unshared spare: with 110 spare, no Flex and
        // Alignment.Y 0.5, it drops 55. A negative spare pushes it up instead.
        var top = room.Max.Y - (spare - share * flex) * (1 - Alignment.Y);
        foreach (var child in Children)
        {
            var width = child.WidthIn(room.Width);
            var height = HeightOf(child, width, share);
            child.PlaceIn(Rect, new(room.X + (room.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A share of 0 keeps flexible children out of the first pass's sum.
    /// </summary>
    private static float HeightOf(UiRect child, float width, float share) =>
        child.Flex > 0 ? child.Flex * share : child.HeightIn(0, width);
}
