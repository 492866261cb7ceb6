/*
 * Supplies the sugar-pink look as a Theme, with builders that add a rainbow to the sky and sweets
 * to the city.
 */
using Game.Content.Scenery.Heavens;
using Game.Content.Scenery.Town;

namespace Game.Content.Themes;

/// <summary>A sugar-pink city of doughnuts and lollipops under a rainbow, with raspberry courts.</summary>
public static class Candy
{
    /// <summary>
    /// Glass is above 1 in each channel, so windows come out brighter than their wall, most of all
    /// in green, where the default darkens red and green. Clarity moves the end of the fog from 185
    /// to 203.5.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(Candy),
        cameraClearColor = Color.Hex(0x4FD6F0),
        SkyGlow = Color.Hex(0xF0E0FF),
        fogColor = Color.Hex(0xFFCFEA),
        SkylineColor = Color.Hex(0xF7C0EC),
        CloudColor = Color.Hex(0xFFF0FA),
        Orb = new(Color.Hex(0xFFFBD0), Size: 3.2f, Elevation: 0.5f),
        Sunlight = Color.Hex(0xFFF9FA),
        Shade = Color.Hex(0xCDAEE6),
        lightIntensity = 1,
        lightRotation = new(54, -112, 0),
        buildingsColor = Color.Hex(0xFAE0FA),
        buildingsEmissionColor = Color.Hex(0x0C0410),
        groundColor = Color.Hex(0xFFF0F8),
        roadColor = Color.Hex(0xD59AD8),
        platformTopColor = Color.Hex(0xF24BA6),
        platformPoleColor = Color.Hex(0x22C9BC),
        Clarity = 1.1f,
        Glass = new(1.3f, 1.5f, 1.3f),
        SkyExtras = Rainbow.AddTo,
        CityExtras = Sweets.AddTo,
    };
}
