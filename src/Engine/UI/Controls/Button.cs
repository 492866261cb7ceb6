namespace Engine.UI;

/// <summary>Raises an event when it is clicked.</summary>
public sealed class Button : Pressable
{
    public SceneEvent Clicked { get; } = new();

    internal override void OnClick() => Clicked.Invoke();
}
