/*
 * Assembles GPU programs from shader files and content source, and keeps each result under the
 * recipe that describes it. The public members choose a recipe; Get looks it up, or builds the
 * text, links it and stores the outcome. A failure throws when the recipe has no pasted source,
 * and otherwise gives null, for which Surface and Effect fall back to a plain program. Linking
 * happens on first request, so the frame that asks bears the cost.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Desktop.Drawing;

/// <summary>Links each program when it is first needed, from the files in Shaders and the content's source.</summary>
internal sealed class ShaderLibrary(Quality quality) : IShaderCompiler, IDisposable
{
    private static readonly Shader PlainTexture =
        new("Texture", "vec4 paint(vec2 uv) { return texture(mainTexture, uv); }");

    /// <summary>
    /// Null marks a recipe that failed, so that it is neither linked nor logged again.
    /// </summary>
    private readonly Dictionary<Recipe, GpuProgram?> programs = [];

    public GpuProgram Depth => Get(new("depth.vert", "depth.frag"))!;
    public GpuProgram Sky => Get(new("screen.vert", "sky.frag"))!;
    public GpuProgram SmoothEdges => Get(new("screen.vert", "smooth-edges.frag"))!;

    /// <summary>Copies the picture, and marks its edges in depth for <see cref="SmoothEdges"/>.</summary>
    public GpuProgram FindEdges => Get(new("screen.vert", "smooth-edges.frag", Defines: "#define FINDING_EDGES\n"))!;
    public GpuProgram Copy => Get(EffectOf(PlainTexture))!;

    public GpuProgram Overlay(OverlayShader shader) => Get(shader == OverlayShader.Glyph
        ? new("overlay.vert", "overlay-glyph.frag")
        : new("overlay.vert", "overlay-box.frag", shader == OverlayShader.Picture ? PlainTexture : null))!;

    /// <summary>A material whose own shader does not compile is drawn without it.</summary>
    public GpuProgram Surface(DrawState state)
    {
        var paint = state.Texture is null ? null : PlainTexture;
        var lighting = state.IsLitPerPixel ? "#define LIT_PER_PIXEL\n" : "";
        var plain = new Recipe("surface.vert", "surface.frag", paint, lighting);
        // Only the paint source is swapped, so a custom shader keeps the lighting define. The
        // fallback is one of four plain programs: textured or not, lit per pixel or not.
        return (state.Custom?.Shader is { } own ? Get(plain with { Paint = own }) : null) ?? Get(plain)!;
    }

    /// <summary>A shader that does not compile leaves the picture as it is.</summary>
    public GpuProgram Effect(Shader shader) => Get(EffectOf(shader)) ?? Copy;

    /// <summary>
    /// The outcome is stored as usual, so an Effect that follows a failure here falls back to Copy
    /// without logging.
    /// </summary>
    public bool Compiles(Shader shader) => Get(EffectOf(shader), isQuiet: true) is not null;

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
        programs.Clear();
    }

    private static Recipe EffectOf(Shader shader) => new("screen.vert", "effect.frag", shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private GpuProgram? Get(Recipe recipe, bool isQuiet = false)
    {
        if (programs.TryGetValue(recipe, out var program))
            return program;

        // The version directive has to come first, and the defines before the files that test
        // them. Both stages get this same header.
        var header = "#version 330 core\n"
            + recipe.Defines
            + (recipe.Paint is null ? "" : "#define PAINTED\n")
            + (quality.HasWideShadowFilter ? "#define WIDE_SHADOW_FILTER\n" : "")
            + (recipe.Vertex == "surface.vert" ? Read("light.glsl") : "");
        // Restarting the line count makes the driver's complaints give lines of the pasted source
        // rather than of the assembled text.
        var fragment = $"{header}{Read("common.frag")}{Read(recipe.Fragment)}\n#line 1\n{recipe.Paint?.Source}";
        program = GpuProgram.TryLink(header + Read(recipe.Vertex), fragment, out var complaint);
        if (program is null && recipe.Paint is null)
            throw new NotSupportedException($"The graphics driver refuses {recipe.Fragment}: {complaint}");
        if (program is null && !isQuiet)
            Log.Error($"The shader \"{recipe.Paint!.Name}\" does not compile: {complaint}", "engine");
        return programs[recipe] = program;
    }

    private readonly record struct Recipe(string Vertex, string Fragment, Shader? Paint = null, string Defines = "");
}
