namespace Engine.Rendering;

/// <summary>The sun: it shines along its object's forward and casts shadows. Only the first one counts.</summary>
public sealed class Light : Component
{
    /// <summary>What white looks like facing the sun.</summary>
    public Color Color { get; set; } = Lighting.WarmSun;

    /// <summary>What white looks like in the shade.</summary>
    public Color ShadeColor { get; set; } = Lighting.CoolShade;

    /// <summary>Scales both. At 1 a sunlit surface shows about its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far ahead of the camera there are shadows. Shorter is sharper, and 0 is none.</summary>
    public float ShadowRange { get; set; } = 32;

    private protected override void OnRunningChanged() => Runtime.Stage.Enlist(this, IsRunning);
}
