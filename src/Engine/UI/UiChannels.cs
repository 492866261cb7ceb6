using Engine.Animation;

namespace Engine.UI;

/// <summary>The values of UI components that screens animate. Rectangles move by their transforms.</summary>
public static class UiChannels
{
    public static readonly Channel Opacity = Channel.Of((OpacityGroup g) => g.Opacity, (g, value) => g.Opacity = value);

    /// <summary>The colour of an image or a text.</summary>
    public static readonly Channel Tint = Channel.Of((Visual v) => v.Color, (v, value) => v.Color = value);
}
