using Engine.Rendering;

namespace Game.Content.Themes;

/// <summary>The two materials that all platforms share, and that each theme recolours.</summary>
public static class PlatformPaint
{
    private static readonly PerRun<Material> TopOfRun = new(() => new());
    private static readonly PerRun<Material> PoleOfRun = new(() => new());

    public static Material Top => TopOfRun.Value;

    public static Material Pole => PoleOfRun.Value;
}
