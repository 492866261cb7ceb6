namespace Engine.Rendering;

/// <summary>
/// Looks along its object's forward and draws into the window or into a texture. One that draws into a texture has a
/// studio light of its own and no shadows, so its picture does not change with the scene's light.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Width over height of the picture that is always seen whole, however narrow the window.</summary>
    private const float PortraitAspect = 9f / 16;

    /// <summary>A perspective has no depth to tell things apart by when it starts at the eye.</summary>
    private const float NearestClip = 0.01f;

    /// <summary>The camera that fills the window: the first one switched on that has no target texture.</summary>
    public static Camera? Main => Runtime.Current.Stage.MainCamera;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic picture, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    /// <summary>What shows where nothing is drawn; with an <see cref="Atmosphere"/>, the top of the sky.</summary>
    public Color ClearColor { get; set; } = Color.Hex(0x4FB2FF);

    public RenderTexture? TargetTexture { get; set; }

    internal Viewpoint Viewpoint
    {
        get
        {
            var aspect = PixelSize.X / PixelSize.Y;
            var (position, rotation, shape) = (Transform.Position, Transform.Rotation, new Vector2(aspect, 1));
            if (IsOrthographic)
                return Viewpoint.Orthographic(position, rotation, shape * OrthographicSize, NearClip, FarClip);

            var halfHeight = MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179) / 2));
            if (TargetTexture is null)
                halfHeight *= MathF.Max(1, PortraitAspect / aspect);
            var near = MathF.Max(NearClip, NearestClip);
            return Viewpoint.Perspective(position, rotation, shape * halfHeight, near, MathF.Max(FarClip, 2 * near));
        }
    }

    private Vector2 PixelSize => Vector2.Max(TargetTexture?.Size ?? new(Screen.Width, Screen.Height), Vector2.One);

    /// <summary>Pixels from the picture's bottom-left corner; Z is the distance ahead, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var viewpoint = Viewpoint;
        var clip = Vector4.Transform(point, viewpoint.WorldToClip);
        return new((clip.AsVector2() / clip.W + Vector2.One) / 2 * PixelSize, viewpoint.DepthOf(point));
    }

    private protected override void OnRunningChanged() => Runtime.Stage.Enlist(this, IsRunning);
}
