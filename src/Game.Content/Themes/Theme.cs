using Level;

namespace Game.Content.Themes;

/// <summary>A colour environment, with all that the sky, the light and the city need beyond its colours.</summary>
public sealed class Theme : EnvironmentAdapter.EnvironmentConfig
{
    public required string Name { get; init; }

    /// <summary>The sky half-way between the fog and its top.</summary>
    public required Color SkyGlow { get; init; }

    /// <summary>What white looks like in the sun.</summary>
    public required Color Sunlight { get; init; }

    /// <summary>What white looks like in the shade.</summary>
    public required Color Shade { get; init; }

    public required Color SkylineColor { get; init; }
    public required Color CloudColor { get; init; }
    public required Orb Orb { get; init; }

    /// <summary>Scales how far one sees, into the distance and down into the streets.</summary>
    public float Clarity { get; init; } = 1;

    /// <summary>Multiplies the colour of a wall in its windows.</summary>
    public Color Glass { get; init; } = new(0.72f, 0.81f, 1.12f);

    /// <summary>The colour of lit windows; its alpha is the share of them that are lit.</summary>
    public Color Lamps { get; init; } = Color.Clear;

    /// <summary>What lies on the roofs; its alpha is how much of them it hides.</summary>
    public Color RoofCover { get; init; } = Color.Clear;

    /// <summary>Builds what only this theme has in the sky, which travels with the camera.</summary>
    public Action<SceneObject>? SkyExtras { get; init; }

    /// <summary>Builds what only this theme has in the city.</summary>
    public Action<SceneObject>? CityExtras { get; init; }
}

/// <summary>The sun or the moon.</summary>
/// <param name="Size">Degrees across.</param>
/// <param name="Elevation">Degrees above level. The course is so high that the horizon lies at about -6.</param>
public readonly record struct Orb(Color Color, float Size, float Elevation, bool IsMoon = false);
