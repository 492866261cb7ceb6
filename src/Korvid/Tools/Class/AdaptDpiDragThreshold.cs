using Engine.UI;

namespace Korvid.Tools.Class;

/// <summary>Makes a drag begin after the same distance on every screen, for its object's event system.</summary>
public sealed class AdaptDpiDragThreshold : Component
{
    public int referenceDpi = 100;

    /// <summary>Pixels at the reference density.</summary>
    public float referencePixelDrag = 8;

    /// <summary>A density of 0 means that it is not known, and leaves the threshold as it is.</summary>
    public void UpdatePixelDrag(float screenDpi)
    {
        if (screenDpi > 0)
            Require<UiEventSystem>().DragThreshold = (int)MathF.Round(referencePixelDrag * (screenDpi / referenceDpi));
    }

    protected override void OnCreate() => UpdatePixelDrag(Screen.Dpi);
}
