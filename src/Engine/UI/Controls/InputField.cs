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

    /// <summary>Shows the value.</summary>
    public required Text Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>Blinks behind the last character: a child of the label, anchored to its left side.</summary>
    public Image? Caret { get; set; }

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
        if (Caret is null)
            return;

        Caret.Enabled = HasFocus && (Time.RealNow - typedAt) % BlinkSeconds < BlinkSeconds * 0.6;
        if (HasFocus)
            Caret.Rect.Offset = Caret.Rect.Offset with { X = Label.Block.Max.X };
    }

    internal override void OnClick()
    {
        Runtime.Ui.Router.Focus = this;
        typedAt = Time.RealNow;
    }
}
