namespace Engine.Rendering;

/// <summary>
/// Beside a camera: fog that things fade into, far away and far down, and a sky that rises out of the same colour to
/// the camera's clear colour. So the world has no visible end.
/// </summary>
public sealed class Atmosphere : Component
{
    public Color FogColor { get; set; } = Color.Hex(0xDDEFFF);

    /// <summary>The distance ahead at which fog begins.</summary>
    public float FogStart { get; set; } = 30;

    /// <summary>The distance ahead at which nothing but fog is left.</summary>
    public float FogEnd { get; set; } = 150;

    /// <summary>The height in the world below which fog begins; by default too low to matter.</summary>
    public float MistTop { get; set; } = -1000;

    /// <summary>The height in the world below which nothing but fog is left.</summary>
    public float MistBottom { get; set; } = -2000;

    /// <summary>Degrees above level at which the sky begins to leave the fog's colour; may be negative.</summary>
    public float HorizonAngle { get; set; } = -8;

    /// <summary>Degrees above level at which the sky has reached the camera's clear colour.</summary>
    public float SkyAngle { get; set; } = 14;

    /// <summary>The colour that the sky leans to half-way up; by default a light one, so as not to go grey.</summary>
    public Color? SkyGlow { get; set; }
}
