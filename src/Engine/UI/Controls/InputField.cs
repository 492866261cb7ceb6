using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>One line of text that the player types after clicking it, until Enter or a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 1;

    private double typedAt;

    [AllowNull]
    public string Value { get; set => field = value ?? ""; } = "";

    public int MaxLength { get; set; } = 80;

    /// <summary>
    /// Shows the value, on one line at its own font size. The field lays it along the left of its parent and slides it
    /// to the left as far as the caret needs to stay in view: a <see cref="Mask"/> on the parent cuts off the rest.
    /// </summary>
    public required Text Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>Blinks behind the last character: a child of the label, anchored to its left side.</summary>
    public Image? Caret { get; set; }

    /// <summary>How far the label is slid to the left, in canvas units: 0 while the value and the caret fit.</summary>
    public float Scroll { get; private set; }

    public bool HasFocus => Responds && Runtime.Ui.Router.Focus == this;

    protected internal override void OnUpdate()
    {
        if (!HasFocus)
            return;

        foreach (var character in Keyboard.Typed)
        {
            typedAt = Time.RealNow;
            if (character == Keyboard.Enter)
                Runtime.Ui.Router.Focus = null;
            else if (character == Keyboard.Backspace)
                Value = Value[..Math.Max(Value.Length - 1, 0)];
            else if (Value.Length < MaxLength)
                Value += character;
        }
    }

    protected internal override void OnLateUpdate()
    {
        Label.Content = Value;
        Placeholder?.Enabled = Value.Length == 0;
        var caretX = Slide();
        if (Caret is null)
            return;

        Caret.Enabled = HasFocus && (Time.RealNow - typedAt) % BlinkSeconds < BlinkSeconds * 0.6;
        Caret.Rect.Offset = Caret.Rect.Offset with { X = caretX };
    }

    internal override void OnClick()
    {
        Runtime.Ui.Router.Focus = this;
        typedAt = Time.RealNow;
    }

    /// <summary>Gives the label the width of its value, or of its parent where that is wider, and slides it.</summary>
    /// <returns>Where the caret stands on the label, in canvas units from its left side.</returns>
    private float Slide()
    {
        // Sizes are those of the last layout; the one that follows in this frame places the label as set here.
        var room = Label.Transform.Parent is { } parent ? UiRect.Of(parent.SceneObject).Frame.Width : 0;
        var width = ((IContentSize)Label).ContentWidth(room: 0);
        var caretWidth = Caret?.Rect.Extent.X ?? 0;
        Scroll = MathF.Max(0, width + caretWidth - room);

        var rect = Label.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.UnitY, Anchor.Left);
        (rect.FitsWidth, rect.FitsHeight) = (false, false);
        rect.Extent = new(MathF.Max(room, width), 0);
        rect.Offset = new(-Scroll, 0);
        return (rect.Extent.X - width) * Label.Alignment.X + width;
    }
}
