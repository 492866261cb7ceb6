/*
 * Sets children out from left to right, with measuring and arranging both taking widths from
 * ShareOut, so that a height is measured at the width the child will get. Spare width goes to Flex
 * children first, and to Alignment only when there are none.
 */
namespace Engine.UI;

/// <summary>
/// Children side by side from the left. One whose anchors span its parent's height fills the row's.
/// When the row is too narrow, those that take their width from their content give way.
/// </summary>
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
        // Heights wait for the final widths, since squeezed content may need more height.
        var (shares, height) = (ShareOut(width), 0f);
        foreach (var child in Children)
            height = MathF.Max(height, child.HeightIn(0, shares.WidthOf(child)));
        return height;
    }

    private protected override void Arrange(Rect room)
    {
        var shares = ShareOut(room.Width);
        var x = room.X + shares.Spare * Alignment.X;
        foreach (var child in Children)
        {
            var width = shares.WidthOf(child);
            var height = child.HeightIn(room.Height, width);
            child.PlaceIn(Rect, new(x, room.Y + (room.Height - height) * Alignment.Y, width, height));
            x += width + Spacing;
        }
    }

    private Shares ShareOut(float width)
    {
        var (spare, flex, fitted) = (width - Gaps(Children.Count()), 0f, 0f);
        foreach (var child in Children)
        {
            var wanted = child.Flex > 0 ? 0 : child.WidthIn(0);
            (spare, flex, fitted) = (spare - wanted, flex + child.Flex, fitted + (child.FitsWidth ? wanted : 0));
        }

        if (spare >= 0)
            return flex > 0 ? new(spare / flex, 1, 0) : new(0, 1, spare);

        // Fitted children give way in proportion to their widths: 80 fitted and 40 fixed in a room
        // of 100 lack 20, so Squeeze is 0.75 and they take 60 and 40. Once they reach 0, the
        // remaining shortage stays in Spare as a negative number.
        var given = MathF.Min(-spare, fitted);
        return new(0, fitted > 0 ? 1 - given / fitted : 1, spare + given);
    }

    private readonly record struct Shares(float PerFlex, float Squeeze, float Spare)
    {
        public float WidthOf(UiRect child) =>
            child.Flex > 0 ? child.Flex * PerFlex : child.WidthIn(0) * (child.FitsWidth ? Squeeze : 1);
    }
}
