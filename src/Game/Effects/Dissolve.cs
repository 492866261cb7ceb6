using Engine.Rendering;

/// <summary>Eats the picture away into a colour, in the order that a mask gives.</summary>
public sealed class Dissolve : ScreenEffect
{
    public required Shader shader;

    /// <summary>From 0, where the effect is idle, to 1.</summary>
    public float Progress;

    /// <summary>How soft the dissolving edge is.</summary>
    public float Gradient = 1;

    /// <summary>Of the mask; follows the camera, by <see cref="PerspectiveFactor"/>.</summary>
    public Vector2 Offset;

    public Vector2 Scale = Vector2.One;
    public Texture? DissolveMask;

    /// <summary>Taken up only while the effect is idle, so that the dots keep one colour from closing to opening.</summary>
    public Color DissolveColor;

    public float PerspectiveFactor = 1;

    private Material material = null!;
    private Color? shownColor;

    protected override void OnCreate() => material = new Material(shader);

    protected override Material? OnPicture()
    {
        Offset = Transform.Position.AsVector2() * PerspectiveFactor;
        material.SetFloat("_Gradient", Gradient);
        material.SetFloat("_Progress", Progress);
        material.SetVector("_Offset", Offset);
        material.SetVector("_Scale", Scale);
        material.SetTexture("_Mask", DissolveMask);
        if (Progress <= 0 || shownColor is null)
            shownColor = DissolveColor;

        material.SetColor("_DissolveColor", shownColor.Value);
        return Progress > 0 ? material : null;
    }
}
