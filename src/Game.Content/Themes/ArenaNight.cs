/*
 * Supplies the colours, light and sky of the duel's night as a Theme, which ThemeDresser applies.
 */
using Game.Content.Scenery.Heavens;

namespace Game.Content.Themes;

/// <summary>The night of a duel, under white floodlights in which the players keep their colours.</summary>
public static class ArenaNight
{
    /// <summary>
    /// Buildings, ground and road have the same colours as in Dusk, so a change to the look of the
    /// night city may be wanted in both. Unlike there, Lamps keeps its default with alpha 0, which
    /// leaves the windows unlit.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(ArenaNight),
        cameraClearColor = Color.Hex(0x0E0C48),
        SkyGlow = Color.Hex(0x3A1C94),
        fogColor = Color.Hex(0x8A35C4),
        SkylineColor = Color.Hex(0x1B1354),
        CloudColor = Color.Hex(0x45309E),
        Orb = new(Color.Hex(0xFFF4CF), Size: 3, Elevation: 12, IsMoon: true),
        Sunlight = Color.Hex(0xFFFDF8),
        Shade = Color.Hex(0xA9A2E6),
        lightIntensity = 1.05f,
        lightRotation = new(58, -119, 0),
        buildingsColor = Color.Hex(0x4F52A3),
        buildingsEmissionColor = Color.Hex(0x05041A),
        groundColor = Color.Hex(0x474596),
        roadColor = Color.Hex(0x26245E),
        platformTopColor = Color.Hex(0x0FBFC2),
        platformPoleColor = Color.Hex(0xD038B0),
        SkyExtras = Stars.AddTo,
    };
}
