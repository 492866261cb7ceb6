/*
 * Stacks a face over a lip inside a button and keeps both in step with the control's state. Build
 * makes the pieces and attaches the behaviour. From then on OnLateUpdate moves the face every
 * frame, but calls Show to recolour only when the look or the highlight differs from what was last
 * shown.
 */
using Engine.Rendering;
using Engine.UI;

namespace Kit;

/// <summary>
/// The look of a button: a face that lifts and brightens under the pointer, sinks onto its lip when pressed, and greys
/// while it cannot be.
/// </summary>
public sealed class ChunkyButton : Behaviour
{
    public required ButtonStyle style;
    public required Button button;
    public required Image lip;
    public required Image face;
    public required Text label;
    public Image? icon;

    /// <summary>
    /// The look starts as null, so the first comparison differs and the colours are set at least
    /// once.
    /// </summary>
    private (ButtonStyle? Look, float Highlight) shown;

    internal static Button Build(
        Component parent, string words, ButtonStyle style, Sprite? sprite, Vector2 size, float radius)
    {
        // The lip's visible edge grows with the button: a height of 100 gives 2 + 7 = 9 units,
        // which leaves 91 for the face.
        var depth = MathF.Round(2 + size.Y * 0.07f);
        var height = size.Y - depth;
        var button = parent.AddPiece(words, new Button { PressedScale = 1, ShowsHover = true }).Sized(size.X, size.Y);
        var lip = button.AddBox(default, radius).Named("Lip").Fill(new(Top: depth)).Raised(4);
        var face = button.AddBox(default, radius).Named("Face").Fill(new(Bottom: depth))
            .Row(height * 0.16f, Insets.Symmetric(words == "" ? 0 : height * 0.26f, 0));
        var icon = sprite is null ? null : face.AddIcon(sprite, height * 0.58f);
        var label = face.AddText(words, TextStyle.Title with { Size = height * 0.44f });
        // The label is hidden only when an icon stands in for empty words.
        label.SceneObject.SetActive(words != "" || icon is null);

        return button.With(
            new ChunkyButton { style = style, button = button, lip = lip, face = face, label = label, icon = icon },
            new ClickFeedback());
    }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        // A full press gives 0.8 whatever the highlight, and a full highlight alone gives -0.3.
        // Half pressed under a full highlight, it is 0.25.
        var sunk = button.Interactable ? float.Lerp(-0.3f * button.Highlight, 0.8f, button.Depression) : 0.4f;
        face.Transform.LocalPosition = new(0, face.Rect.Extent.Y * sunk, 0);

        var look = button.Interactable ? style : ButtonStyle.Disabled;
        if (shown != (look, button.Highlight))
            Show(look);
    }

    private void Show(ButtonStyle look)
    {
        shown = (look, button.Highlight);
        var strength = button.Interactable ? 1 : 0.8f;
        lip.Color = look.Lip;
        var tone = look.Face.Lighter(button.Highlight * (look.IsPale ? 0.7f : 0.14f));
        face.Gradient(tone.Lighter(look.IsPale ? 1 : button.Interactable ? 0.24f : 0.08f), tone)
            .Bordered(tone.Lighter(0.4f), 2);
        label.Color = look.IsPale ? Palette.Ink : Color.White.WithAlpha(strength);
        label.OutlineColor = label.ShadowColor = look.IsPale || !button.Interactable ? Color.Clear : look.Lip;

        // Only a sign on a pale look turns to ink; other icons keep a white tint.
        var isDarkSign = look.IsPale && icon?.Sprite is { } sprite && Sticker.IsSign(sprite);
        icon?.Color = (isDarkSign ? Palette.Ink : Color.White).WithAlpha(strength);
    }
}
