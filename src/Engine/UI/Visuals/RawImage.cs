using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A whole texture stretched over the rectangle, such as a camera's or a video's; nothing without one.
/// A camera draws into its render texture only while such an image is in view.
/// </summary>
public sealed class RawImage : Visual
{
    public Texture? Texture { get; set; }

    public float CornerRadius { get; set; }

    internal override void Draw(in Pen pen)
    {
        if (Texture is not null)
            pen.Picture(Texture, Rect.Area, new(0, 0, 1, 1), new(Rect.Area, CornerRadius), Color);
    }
}
