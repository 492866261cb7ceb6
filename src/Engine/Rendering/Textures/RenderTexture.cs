namespace Engine.Rendering;

/// <summary>
/// A texture that a camera draws into, with alpha and a 24-bit depth buffer. Its picture exists only in the host, which
/// gives the memory back soon after the texture was last shown: there is nothing to release.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1))
{
    /// <summary>Pixels drawn for each one shown, along a side. Showing the picture smaller smooths edges.</summary>
    private const float Oversampling = 1.75f;

    /// <summary>The drawn size moves in steps, so that a growing image needs no new memory each frame.</summary>
    private const int SizeStep = 64;

    private const int LongestSide = 1536;

    private float shownSide;

    /// <summary>A picture that an image shows in place of a camera's, such as the frame of a video.</summary>
    public Texture? Picture { get; internal set; }

    /// <summary>
    /// Called by whatever puts the texture on screen, each time the host asks it what to draw. The camera of a texture
    /// that nobody shows is not drawn, and the others are drawn as sharp as they are shown.
    /// </summary>
    /// <param name="size">The size on screen, in pixels.</param>
    public void MarkShown(Vector2 size) => shownSide = MathF.Max(shownSide, MathF.Max(size.X, size.Y));

    /// <summary>The size to draw at; null when the texture was not shown since this was last asked.</summary>
    internal (int Width, int Height)? TakeDrawnSize()
    {
        var side = MathF.Min(MathF.Ceiling(shownSide * Oversampling / SizeStep) * SizeStep, LongestSide);
        shownSide = 0;
        var size = Size * side / Math.Max(Width, Height);
        return side > 0 ? ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)) : null;
    }
}
