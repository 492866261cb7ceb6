/*
 * Supplies the winter look as a Theme, with covered roofs, a few lit windows, and mountains and
 * snowfall in the sky.
 */
using Game.Content.Scenery.Heavens;

namespace Game.Content.Themes;

/// <summary>Snow falls on white roofs below the mountains; the courts are ice blue on red.</summary>
public static class Snow
{
    /// <summary>
    /// The alphas are amounts, not transparency: a quarter of the windows are lit, and the snow
    /// hides 88% of a roof's own colour.
    /// </summary>
    public static Theme Theme() => new()
    {
        Name = nameof(Snow),
        cameraClearColor = Color.Hex(0x5E97DE),
        SkyGlow = Color.Hex(0xA9C9F0),
        fogColor = Color.Hex(0xD5E4F7),
        SkylineColor = Color.Hex(0xC3D5F0),
        CloudColor = Color.Hex(0xF4F8FF),
        Orb = new(Color.Hex(0xFFFFFF), Size: 3.4f, Elevation: 0.5f),
        Sunlight = Color.Hex(0xFAFCFF),
        Shade = Color.Hex(0xA8B8E6),
        lightIntensity = 1,
        lightRotation = new(46, -110, 0),
        buildingsColor = Color.Hex(0xB4C4E8),
        buildingsEmissionColor = Color.Hex(0x00040C),
        groundColor = Color.Hex(0xFFFFFF),
        roadColor = Color.Hex(0xA7B8DC),
        platformTopColor = Color.Hex(0x2C8FF2),
        platformPoleColor = Color.Hex(0xEB4458),
        Lamps = Color.Hex(0xFFE2A0).WithAlpha(0.25f),
        RoofCover = Color.Hex(0xFAFDFF).WithAlpha(0.88f),
        SkyExtras = sky =>
        {
            // SkyExtras is one delegate, so both builders are called from it and fill the same
            // root, which ThemeDresser shows and hides as a whole.
            Mountains.AddTo(sky);
            Snowfall.AddTo(sky);
        },
    };
}
