using Engine.Rendering;
using Engine.UI;

/// <summary>Tells whether a rectangle is on screen, by its corners. They are pixels: no camera counts.</summary>
public static class CaskelRectTrasformExtensions
{
    private const int Corners = 4;

    /// <summary>The screen's right and top edges are outside it.</summary>
    public static int CountCornersVisibleFrom(this UiRect rectTransform, Camera? camera)
    {
        Span<Vector2> corners = stackalloc Vector2[Corners];
        rectTransform.GetWorldCorners(corners);

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var visible = 0;
        foreach (var corner in corners)
            visible += screen.Contains(corner) ? 1 : 0;
        return visible;
    }

    public static bool IsFullyVisibleFrom(this UiRect rectTransform, Camera? camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == Corners;

    public static bool IsVisibleFrom(this UiRect rectTransform, Camera? camera) =>
        rectTransform.CountCornersVisibleFrom(camera) > 0;

    public static bool IsFullyVisible(this UiRect rectTransform) => rectTransform.IsFullyVisibleFrom(Camera.Main);

    public static bool IsVisible(this UiRect rectTransform) => rectTransform.IsVisibleFrom(Camera.Main);
}
