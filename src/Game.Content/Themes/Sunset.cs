/*
 * Supplies the golden evening as a Theme, with the largest and lowest sun of them all.
 */
namespace Game.Content.Themes;

/// <summary>A huge sun sinks into a golden haze; the courts are violet.</summary>
public static class Sunset
{
    /// <summary>
    /// Nine degrees across and centred at -4.5, the sun reaches from 0 down to -9, so with the
    /// horizon at about -6 its lowest third has set. Size and Elevation must change together to
    /// keep that.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(Sunset),
        cameraClearColor = Color.Hex(0x8548D6),
        SkyGlow = Color.Hex(0xFF7A6B),
        fogColor = Color.Hex(0xFFBE85),
        SkylineColor = Color.Hex(0xFCA580),
        CloudColor = Color.Hex(0xFFE6B8),
        Orb = new(Color.Hex(0xFFF3B8), Size: 9, Elevation: -4.5f),
        Sunlight = Color.Hex(0xFFF0DC),
        Shade = Color.Hex(0xB39ADF),
        lightIntensity = 1.04f,
        lightRotation = new(36, -116, 0),
        buildingsColor = Color.Hex(0x9A78BC),
        buildingsEmissionColor = Color.Hex(0x40101E),
        groundColor = Color.Hex(0xE8A0B0),
        roadColor = Color.Hex(0x8A5AA0),
        platformTopColor = Color.Hex(0x6A55F7),
        platformPoleColor = Color.Hex(0x3F30A8),
        Clarity = 1.2f,
        Lamps = Color.Hex(0xFFD880).WithAlpha(0.3f),
    };
}
