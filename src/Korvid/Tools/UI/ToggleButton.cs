using Engine.Rendering;
using Engine.UI;
using Korvid.Services.ExternalServices.GDPR;

/// <summary>The two-state switch of one consent. Content binds its button to <see cref="SwitchStatus"/>.</summary>
public sealed class ToggleButton : Behaviour
{
    public bool IsEnabled;
    public GDPRManager.CONSENT_TARGET id;

    /// <summary>What the label is to say; when empty, it keeps its own text.</summary>
    public string Text = "";

    public required Image Image;
    public Text? Label;
    public Sprite? EnabledTexture;
    public Sprite? DisabledTexture;

    /// <summary>Carries the new state. Only <see cref="SwitchStatus"/> raises it.</summary>
    public event Action<bool>? OnChangedValue;

    public void SetStatus(bool status)
    {
        IsEnabled = status;
        Image.Sprite = status ? EnabledTexture : DisabledTexture;
    }

    public void SwitchStatus()
    {
        SetStatus(!IsEnabled);
        OnChangedValue?.Invoke(IsEnabled);
    }

    public void SetText(string text)
    {
        Text = text;
        Label?.Content = text;
    }

    protected override void OnStart()
    {
        SetStatus(IsEnabled);
        if (!string.IsNullOrEmpty(Text))
            SetText(Text);
    }
}
