using Engine.UI;

namespace Kit;

/// <summary>Shows along its parent which part of a list is in view, when that is not all of it.</summary>
public sealed class ScrollThumb : Behaviour
{
    public required ScrollView view;

    protected override void OnLateUpdate()
    {
        var (from, to) = view.Window;
        var thumb = Require<Image>();
        thumb.Enabled = to - from < 1;
        (thumb.Rect.AnchorMin, thumb.Rect.AnchorMax) = (new(0, 1 - to), new(1, 1 - from));
    }
}
