using Engine.UI;
using Kit;

namespace Samples.DevScenes;

/// <summary>
/// Stacks a page's body over its log while the column is narrow, and sets them side by side once it is wide enough
/// for both, so that a wide window shows the log at full height.
/// </summary>
public sealed class SideBySide : Behaviour
{
    /// <summary>Units of column from which the log stands beside the body.</summary>
    private const float WideEnough = 1000;

    public required Canvas canvas;
    public required UiRect body;

    /// <summary>Units that the body keeps beside the log.</summary>
    public required float width;

    public required float spacing;
    public required Insets padding;

    private bool? isWide;

    protected override void OnStart() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        var wide = canvas.ColumnWidth >= WideEnough;
        if (wide == isWide)
            return;

        isWide = wide;
        Require<LayoutGroup>().RemoveNow();
        if (wide)
        {
            this.Row(2 * spacing, padding, Anchor.Top);
            body.At(Anchor.Top).Width(width);
        }
        else
        {
            this.Column(spacing, padding, Anchor.Top);
            body.At(Anchor.Top).Wide();
        }
    }
}
