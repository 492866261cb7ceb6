namespace Engine.Rendering;

/// <summary>
/// A texture that a camera draws into, with alpha and a 24-bit depth buffer. Its picture exists only in the host, which
/// gives the memory back soon after the texture was last shown: there is nothing to release.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1))
{
    private bool isShown;

    /// <summary>
    /// Called by whatever puts the texture on screen, each time the host asks it what to draw. The camera of a texture
    /// that nobody shows is not drawn.
    /// </summary>
    public void MarkShown() => isShown = true;

    /// <summary>Whether the texture was shown since the last time that this was asked.</summary>
    internal bool TakeShown()
    {
        var wasShown = isShown;
        isShown = false;
        return wasShown;
    }
}
