using Engine.Rendering;

namespace Game.Content.Athletes;

/// <summary>How the light falls on players. The rim of light lifts them off the court.</summary>
public static class Finishes
{
    public static Material Cloth { get; } = new() { Gloss = 0.15f, Rim = 0.3f };

    public static Material Polished { get; } = new() { Gloss = 0.6f, Rim = 0.35f };

    public static Material Dyed(Color color) => new(Cloth) { Color = color };
}
