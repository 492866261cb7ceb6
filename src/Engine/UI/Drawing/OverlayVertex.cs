namespace Engine.UI;

/// <summary>A corner of a quad of the overlay, laid out as the host's shaders read it.</summary>
/// <param name="Position">Screen pixels, y up.</param>
/// <param name="Local">Pixels from the centre of the rounded box, along its own axes.</param>
/// <param name="Uv">A picture's texture coordinates, or texels of the glyph atlas.</param>
/// <param name="Box">
/// The rounded box: half its width and height less the corner radius, the radius, and the border's width.
/// </param>
/// <param name="Edge">Gain and bias that turn a distance into coverage.</param>
/// <param name="Color">Premultiplied, like <paramref name="BorderColor"/>.</param>
public readonly record struct OverlayVertex(
    Vector2 Position, Vector2 Local, Vector2 Uv, Vector4 Box, Vector2 Edge, uint Color, uint BorderColor);
