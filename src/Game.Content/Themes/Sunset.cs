namespace Game.Content.Themes;

/// <summary>A huge sun sinks into a golden haze; the courts are violet.</summary>
public static class Sunset
{
    public static Theme Theme() => new()
    {
        Name = nameof(Sunset),
        cameraClearColor = Color.Hex(0x8A4FD0),
        SkyGlow = Color.Hex(0xFF7C86),
        fogColor = Color.Hex(0xFFB877),
        SkylineColor = Color.Hex(0xE8687E),
        CloudColor = Color.Hex(0xFFD9A8),
        Orb = new(Color.Hex(0xFFF0A6), Size: 10, Elevation: -3),
        Sunlight = Color.Hex(0xFFEBD2),
        Shade = Color.Hex(0xB995CF),
        lightIntensity = 1.02f,
        lightRotation = new(36, -102, 0),
        buildingsColor = Color.Hex(0xFFC2B0),
        buildingsEmissionColor = Color.Hex(0x140408),
        groundColor = Color.Hex(0xFFC9A8),
        roadColor = Color.Hex(0xA9739E),
        platformTopColor = Color.Hex(0x7B55F0),
        platformPoleColor = Color.Hex(0x47309E),
        Lamps = Color.Hex(0xFFE9A0).WithAlpha(0.22f),
    };
}
