using Engine.Rendering;

namespace Engine.Desktop.Drawing;

/// <summary>Two ways to the same look: one for a graphics card, one for drawing on the processor.</summary>
/// <param name="Samples">Samples to a pixel; with only one, edges are smoothed in a pass afterwards.</param>
internal sealed record Quality(int Samples, int ShadowMapSide, bool HasWideShadowFilter)
{
    public static Quality Hardware { get; } = new(4, 2 * Shadows.MapSide, true);
    public static Quality Software { get; } = new(1, Shadows.MapSide, false);
}
