using Engine.Rendering;

namespace FX;

/// <summary>Streaks the picture away from a point, as speed would.</summary>
public sealed class DirectionalBlur : ScreenEffect
{
    public const float DefaultDpi = 458;

    /// <summary>A blur shorter than this many pixels cannot be seen.</summary>
    private const float Unseen = 0.25f;

    /// <summary>Seconds that the blur takes to follow <see cref="Progress"/>, roughly.</summary>
    public float smoothTime;

    public float Progress;

    /// <summary>Inches of streak at full progress.</summary>
    public float blurStrength;

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 ScreenSpaceCenter;

    public required Shader shader;

    private float actualProgress;
    private float progressVelocity;
    private Material material = null!;

    public static float Dpi => Screen.Dpi > 0 ? Screen.Dpi : DefaultDpi;

    protected override void OnCreate()
    {
        if (!shader.IsSupported)
        {
            Enabled = false;
            Log.Error("Shader not supported");
            return;
        }

        material = new Material(shader);
        material.SetFloat("_ScreenDensity", Dpi);
    }

    protected override Material? OnPicture()
    {
        actualProgress = Maths.SmoothDamp(actualProgress, Progress, ref progressVelocity, smoothTime, Time.Delta);
        var pixels = actualProgress * blurStrength * Dpi;
        material.SetVector("_Center", ScreenSpaceCenter);
        material.SetFloat("_Progress", pixels);
        return MathF.Abs(pixels) < Unseen ? null : material;
    }
}
