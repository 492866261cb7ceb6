/*
 * Supplies the colours, light and low sun of a sunrise as a Theme, without extras in the sky or
 * city.
 */
namespace Game.Content.Themes;

/// <summary>A peach sunrise under a fresh blue sky, with teal courts.</summary>
public static class Morning
{
    /// <summary>
    /// Measured from its centre, the sun reaches from -4.8 to -0.2 degrees, so it stands just clear
    /// of the horizon at about -6. A larger Size needs a higher Elevation to stay so.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(Morning),
        cameraClearColor = Color.Hex(0x4FB0FF),
        SkyGlow = Color.Hex(0xE0F2FF),
        fogColor = Color.Hex(0xFFE4D8),
        SkylineColor = Color.Hex(0xF7D3D2),
        CloudColor = Color.Hex(0xFFFFFF),
        Orb = new(Color.Hex(0xFFEDA6), Size: 4.6f, Elevation: -2.5f),
        Sunlight = Color.Hex(0xFFF8EC),
        Shade = Color.Hex(0xB4B0E0),
        lightIntensity = 1,
        lightRotation = new(48, -114, 0),
        buildingsColor = Color.Hex(0xFFF6F0),
        buildingsEmissionColor = Color.Hex(0x0A0604),
        groundColor = Color.Hex(0xFFF0E0),
        roadColor = Color.Hex(0xA9A4C9),
        platformTopColor = Color.Hex(0x17C7AE),
        platformPoleColor = Color.Hex(0x5B5BE0),
    };
}
