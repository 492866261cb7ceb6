namespace Engine.UI;

/// <summary>Places the active children of its rectangle, in their order.</summary>
public abstract class LayoutGroup : UiComponent, IContentSize
{
    public Insets Padding { get; set; }

    /// <summary>Between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children go when there is room to spare; an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    private protected ChildRects Children => new(Transform, arrangedOnly: true);

    float IContentSize.ContentWidth(float room) => MeasureWidth() + Padding.Size.X;

    float IContentSize.ContentHeight(float width) => MeasureHeight(width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange() => Arrange(Padding.Shrink(Rect.Area));

    private protected abstract float MeasureWidth();

    private protected abstract float MeasureHeight(float width);

    private protected abstract void Arrange(Rect room);

    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;
}
