using Engine.Animation;

namespace Engine.UI;

/// <summary>The values of UI components that screens animate. Rectangles move by their transforms.</summary>
public static class UiChannels
{
    public static readonly Channel Opacity = Channel.Of((OpacityGroup g) => g.Opacity, (g, value) => g.Opacity = value);
}
