using Engine.UI;

namespace Kit;

/// <summary>A panel with a title that pops up over the dimmed window, and is as high as what it holds.</summary>
public sealed class Popup : Component
{
    public required Text Title { get; init; }

    /// <summary>The panel: a column to add the contents to.</summary>
    public required Image Body { get; init; }

    /// <summary>Puts a cross on the panel's corner, for the caller to bind.</summary>
    public Button AddCloseButton() =>
        Body.AddRoundButton(Signs.Close, ButtonStyle.Quiet, 54).Floating().CentredOn(Anchor.TopRight, -14, -2);

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);
}
