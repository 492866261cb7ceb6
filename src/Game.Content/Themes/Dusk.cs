/*
 * Supplies the look of the blue hour as a Theme, with Stars as its extra in the sky.
 */
using Game.Content.Scenery.Heavens;

namespace Game.Content.Themes;

/// <summary>The blue hour: a moon, the first stars and a city of lit windows, under bright blue courts.</summary>
public static class Dusk
{
    /// <summary>
    /// Fog and skyline have the same colour, so the far city melts into the haze; change them
    /// together. The alpha of Lamps lights 55% of the windows, and Clarity 1.35 moves the end of
    /// the fog to about 250, the farthest of these themes.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(Dusk),
        cameraClearColor = Color.Hex(0x14166B),
        SkyGlow = Color.Hex(0xE86AC8),
        fogColor = Color.Hex(0x5C4CB8),
        SkylineColor = Color.Hex(0x5C4CB8),
        CloudColor = Color.Hex(0xC58FE0),
        Orb = new(Color.Hex(0xFFF4CF), Size: 4, Elevation: -2, IsMoon: true),
        Sunlight = Color.Hex(0xF4EEFF),
        Shade = Color.Hex(0x9C96DC),
        lightIntensity = 1,
        lightRotation = new(50, -112, 0),
        buildingsColor = Color.Hex(0x4F52A3),
        buildingsEmissionColor = Color.Hex(0x05041A),
        groundColor = Color.Hex(0x474596),
        roadColor = Color.Hex(0x26245E),
        platformTopColor = Color.Hex(0x16B5F0),
        platformPoleColor = Color.Hex(0xE0479E),
        Clarity = 1.35f,
        Lamps = Color.Hex(0xFFC84A).WithAlpha(0.55f),
        SkyExtras = Stars.AddTo,
    };
}
