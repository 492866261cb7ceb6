using Engine.Rendering;

namespace Korvid.Tools.Engine;

/// <summary>Widens an orthographic view on a screen that is narrower than the one it was made for.</summary>
public sealed class CameraResizer : Component
{
    /// <summary>The width and height of the reference screen, in any unit.</summary>
    public Vector2 Ratio;

    public float Coefficient = 1;
    public required Camera cam;

    protected override void OnCreate()
    {
        var factor = Coefficient * (Ratio.X / Ratio.Y) / ((float)Screen.Width / Screen.Height);
        if (factor > 1)
            cam.OrthographicSize *= factor;
    }
}
