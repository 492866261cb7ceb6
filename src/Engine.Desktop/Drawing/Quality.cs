using Engine.Rendering;

namespace Engine.Desktop.Drawing;

/// <summary>Two ways to the same look: one for a graphics card, one for drawing on the processor.</summary>
/// <param name="Samples">Samples to a pixel; with only one, edges are smoothed in a pass afterwards.</param>
/// <param name="TrianglesPerFlush">
/// On the processor, pixels are filled in by other threads only once the triangles before them are handed on, and the
/// triangles are set up on this one. Handing them on every so many lets the two overlap. Null for a graphics card.
/// </param>
internal sealed record Quality(int Samples, int ShadowMapSide, bool HasWideShadowFilter, int? TrianglesPerFlush)
{
    public static Quality Hardware { get; } = new(4, 2 * Shadows.MapSide, true, null);
    public static Quality Software { get; } = new(1, Shadows.MapSide, false, 2000);
}
