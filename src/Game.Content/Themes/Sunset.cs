namespace Game.Content.Themes;

/// <summary>A huge sun sinks into a golden haze; the courts are violet.</summary>
public static class Sunset
{
    public static Theme Theme() => new()
    {
        Name = nameof(Sunset),
        cameraClearColor = Color.Hex(0xE8588F),
        SkyGlow = Color.Hex(0xFFD24A),
        fogColor = Color.Hex(0xFFAC80),
        SkylineColor = Color.Hex(0xFA9A80),
        CloudColor = Color.Hex(0xFFE6B8),
        Orb = new(Color.Hex(0xFFF3B8), Size: 9, Elevation: -4.5f),
        Sunlight = Color.Hex(0xFFEBD2),
        Shade = Color.Hex(0xA78CDB),
        lightIntensity = 1.02f,
        lightRotation = new(36, -102, 0),
        buildingsColor = Color.Hex(0xA884B4),
        buildingsEmissionColor = Color.Hex(0x3A0E1A),
        groundColor = Color.Hex(0xE8A0B0),
        roadColor = Color.Hex(0x8A5AA0),
        platformTopColor = Color.Hex(0x7B55F0),
        platformPoleColor = Color.Hex(0x47309E),
        Clarity = 1.1f,
        Lamps = Color.Hex(0xFFD880).WithAlpha(0.3f),
    };
}
