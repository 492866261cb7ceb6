/*
 * Supplies the colours and light of a clear day as a Theme, and leaves clarity, windows, lamps and
 * roofs at their defaults.
 */
namespace Game.Content.Themes;

/// <summary>A clear blue day with white clouds, and grass-green courts.</summary>
public static class Noon
{
    /// <summary>
    /// The Orb is only the sun that is seen, low enough to be in view at -2.5 degrees; the light
    /// has its own lightRotation, with a steep pitch of 60, so moving one does not move the other.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(Noon),
        cameraClearColor = Color.Hex(0x0F78F0),
        SkyGlow = Color.Hex(0x55BEFF),
        fogColor = Color.Hex(0xCDEFFF),
        SkylineColor = Color.Hex(0xBFE4FD),
        CloudColor = Color.Hex(0xFFFFFF),
        Orb = new(Color.Hex(0xFFF6C8), Size: 3.6f, Elevation: -2.5f),
        Sunlight = Color.Hex(0xFFFEF6),
        Shade = Color.Hex(0xA6B6E6),
        lightIntensity = 1.02f,
        lightRotation = new(60, -109, 0),
        buildingsColor = Color.Hex(0xF6FCFF),
        buildingsEmissionColor = Color.Hex(0x000408),
        groundColor = Color.Hex(0xF4F6FA),
        roadColor = Color.Hex(0x8D9CC4),
        platformTopColor = Color.Hex(0x45C83F),
        platformPoleColor = Color.Hex(0x1F7BEA),
    };
}
