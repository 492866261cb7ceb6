namespace Engine.UI;

/// <summary>Fades its object and all below it. What has faded out altogether takes no pointer either.</summary>
public sealed class OpacityGroup : UiComponent
{
    /// <summary>From 0 to 1; groups within groups multiply.</summary>
    public float Opacity { get; set; } = 1;
}
