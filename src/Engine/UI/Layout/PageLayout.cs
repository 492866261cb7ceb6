namespace Engine.UI;

/// <summary>Children as large as the rectangle: the first in it, the others in a line to its right.</summary>
public sealed class PageLayout : LayoutGroup
{
    internal int Count => Children.Count();

    /// <summary>From one page to the next, as of the last layout.</summary>
    internal float Pitch => Rect.Frame.Width - Padding.Size.X + Spacing;

    private protected override float MeasureWidth() => Rect.Extent.X;

    private protected override float MeasureHeight(float width) => Rect.Extent.Y;

    private protected override void Arrange(Rect room)
    {
        foreach (var child in Children)
        {
            child.PlaceIn(Rect, room);
            room = room with { X = room.X + Pitch };
        }
    }
}
