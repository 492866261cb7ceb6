using Game.Content.Scenery.Heavens;
using Game.Content.Scenery.Town;

namespace Game.Content.Themes;

/// <summary>A city of iced cakes and lollipops under a rainbow, with raspberry courts.</summary>
public static class Candy
{
    public static Theme Theme() => new()
    {
        Name = nameof(Candy),
        cameraClearColor = Color.Hex(0x5FDDE0),
        SkyGlow = Color.Hex(0xE4E0FF),
        fogColor = Color.Hex(0xFFCFEA),
        SkylineColor = Color.Hex(0xF7C0EC),
        CloudColor = Color.Hex(0xFFF0FA),
        Orb = new(Color.Hex(0xFFFBD0), Size: 3.5f, Elevation: 2.5f),
        Sunlight = Color.Hex(0xFFF9FA),
        Shade = Color.Hex(0xCDAEE6),
        lightIntensity = 1,
        lightRotation = new(54, -98, 0),
        buildingsColor = Color.Hex(0xFFD6F2),
        buildingsEmissionColor = Color.Hex(0x140812),
        groundColor = Color.Hex(0xFFF0F8),
        roadColor = Color.Hex(0xD59AD8),
        platformTopColor = Color.Hex(0xF7569F),
        platformPoleColor = Color.Hex(0x22C9BC),
        Glass = new(1.3f, 1.5f, 1.3f),
        RoofCover = Color.Hex(0xFFF6FB).WithAlpha(0.35f),
        SkyExtras = Rainbow.AddTo,
        CityExtras = Sweets.AddTo,
    };
}
