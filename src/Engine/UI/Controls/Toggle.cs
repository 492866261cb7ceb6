namespace Engine.UI;

/// <summary>A switch that a click turns on and off. One that is not interactable serves as an indicator.</summary>
public sealed class Toggle : Pressable
{
    /// <summary>Changing it raises <see cref="Changed"/>, as a click does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Mark?.SetActive(value);
            Changed.Invoke(value);
        }
    }

    /// <summary>An object that is active exactly while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(IsOn);
        }
    }

    public SceneEvent<bool> Changed { get; } = new();

    internal override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
