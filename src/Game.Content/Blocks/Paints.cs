using Engine.Rendering;

namespace Game.Content.Blocks;

/// <summary>The surfaces of everything on a course that keeps its colours in every theme.</summary>
public static class Paints
{
    public static Material Matt { get; } = new();

    public static Material Polished { get; } = new() { Gloss = 0.45f, Rim = 0.2f };

    /// <summary>Stays bright on the side that the sun does not reach, as a board that is aimed at has to.</summary>
    public static Material Luminous { get; } = new() { Emission = new(0.13f, 0.12f, 0.08f) };

    public static Material Glowing { get; } = Material.Unlit();

    public static Material Sheer { get; } = Material.Transparent();

    public static Color Steel => Color.Hex(0x3B4486);

    public static Color Aqua => Color.Hex(0x2FD8E8);

    public static Color Pink => Color.Hex(0xFF6FB5);

    /// <summary>For thin or glowing things, whose shadow would not be missed.</summary>
    public static SceneObject WithoutShadows(this SceneObject part)
    {
        var renderer = part.Require<MeshRenderer>();
        renderer.CastsShadows = renderer.ReceivesShadows = false;
        return part;
    }
}
