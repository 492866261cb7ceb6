using Engine.Rendering;

namespace Graphic;

/// <summary>Sends a ring that bends the picture outwards from a point.</summary>
public sealed class ShockWave : ScreenEffect
{
    public required Shader shader;

    /// <summary>How far the ring has travelled; at 0 the effect is idle.</summary>
    public float Progress;

    public float WaveWidth = 0.1f;
    public float Force = 0.1f;

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Origin;

    private Material material = null!;

    protected override void OnCreate() => material = new Material(shader);

    protected override Material? OnPicture()
    {
        material.SetFloat("_Progress", Progress);
        material.SetFloat("_Width", WaveWidth);
        material.SetFloat("_Force", Force);
        material.SetVector("_Origin", Origin);
        return Progress > 0 ? material : null;
    }
}
