using Engine.Rendering;

namespace Game.Content.Shaders;

/// <summary>
/// Draws a window in each whole cell of a wall's texture coordinates, and a cover on whatever faces up. Windows thus
/// cost no triangles, and blur into their wall in the distance instead of shimmering.
/// </summary>
public static class FacadeShader
{
    /// <summary>Windows begin at this texture coordinate, beyond those of the mesh builder's shapes.</summary>
    public const int FirstCell = 2;

    /// <summary>What has this second texture coordinate glows all over, the more so the more windows are lit.</summary>
    public const int LanternRow = -2;

    /// <summary>The colour that multiplies the wall's where there is a window.</summary>
    public const string Glass = "_Glass";

    /// <summary>The colour of lit windows; its alpha is the share of them that are lit.</summary>
    public const string Lamps = "_Lamps";

    /// <summary>The colour that lies on the roofs; its alpha is how much of them it hides.</summary>
    public const string RoofCover = "_RoofCover";

    public static Shader Shader { get; } = new("Facade", $$"""
        uniform vec4 {{Glass}};
        uniform vec4 {{Lamps}};
        uniform vec4 {{RoofCover}};

        vec4 paint(vec2 uv)
        {
            vec2 cell = floor(uv);
            vec2 inside = clamp((vec2(0.27, 0.29) - abs(uv - cell - 0.5)) / (fwidth(uv) + 1e-3) + 0.5, 0.0, 1.0);
            float window = inside.x * inside.y * step({{FirstCell}}.0, uv.x);
            float luck = fract(dot(cell, vec2(0.7549, 0.5698)) + cell.x * cell.y * 0.137);
            float lamp = window * step(1.0 - {{Lamps}}.a, luck * 0.999);
            float cover = {{RoofCover}}.a * clamp(worldNormal.y * 4.0 - 1.0, 0.0, 1.0);
            float lantern = step(uv.y, {{LanternRow}}.0 + 0.5) * 2.6 * {{Lamps}}.a * {{Lamps}}.a;
            ownLight = {{Lamps}}.rgb * (lamp * (0.3 + 0.8 * luck) + lantern) + {{RoofCover}}.rgb * cover;
            return vec4(mix(vec3(1.0), {{Glass}}.rgb, window) * (1.0 - cover) * (1.0 - 0.6 * lamp), 1.0);
        }
        """);
}
