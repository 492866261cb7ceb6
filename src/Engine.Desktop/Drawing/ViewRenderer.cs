/*
 * Renders a view in passes: shadow map, depth of the occluders, opaque batches, sky, then
 * transparent batches. The passes share the depth buffer and the OpenGL state, so their order and
 * the switches between them matter. Index ranges refer to geometry in the shared triangle stream,
 * which must be uploaded before Draw is called. Each batch picks its program and sets all of its
 * uniforms again, since these belong to the program and may be left over from another view.
 */
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Draws what one camera sees.</summary>
internal sealed class ViewRenderer(
    TriangleStream triangles, ShaderLibrary shaders, TextureCache textures, Quality quality) : IDisposable
{
    private const int MainSlot = 0;
    private const int ShadowSlot = 1;
    private const int FirstParameterSlot = 2;

    /// <summary>Texels by which a surface is lifted to look up its shadow, so as not to shade itself.</summary>
    private const float ShadowLift = 1.6f;

    /// <summary>
    /// Shared by the views and redrawn for each that has shadows, so its content holds only until
    /// the next such view.
    /// </summary>
    private readonly Framebuffer shadowMap = Framebuffer.ShadowMap(quality.ShadowMapSide);

    public void Draw(View view, Framebuffer target)
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (view.Shadows is { } shadows)
            DrawShadowMap(shadows);

        target.Bind();
        Clear(view.Camera.ClearColor);
        // With the occluders' depth in place, opaque surfaces behind them fail the depth test and
        // leave the colour alone.
        DrawDepth(view.Viewpoint, view.Occluders);
        Draw(view, target.Size, view.Opaque, isOpaque: true);

        // From here on depth is tested but not written, so transparent batches do not hide one
        // another and blend in the order of their list.
        Rlgl.DisableDepthMask();
        if (view.Atmosphere is { } atmosphere)
            DrawSky(view, atmosphere);
        Rlgl.EnableColorBlend();
        Draw(view, target.Size, view.Transparent, isOpaque: false);

        // Clearing obeys the depth mask, so the next target's depth would keep its old values if
        // this stayed off.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
    }

    public void Dispose() => shadowMap.Dispose();

    public static void Clear(Color color)
    {
        // Red is in the lowest byte: 0x80402010 gives red 0x10, green 0x20, blue 0x40 and alpha
        // 0x80.
        var rgba = color.Premultiplied().ToRgba32();
        Rlgl.ClearColor((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>The plane whose value runs from 0 to 1 as a point goes from one level to another.</summary>
    private static Vector4 Ramp(Vector3 direction, float from, float to) =>
        new Vector4(direction, -from) / MathF.Max(to - from, 1e-3f);

    /// <summary>
    /// The height of a unit direction at this angle above the horizon: 30 degrees gives 0.5.
    /// </summary>
    private static float Rise(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    private unsafe void DrawShadowMap(Shadows shadows)
    {
        shadowMap.Bind();
        Gl.Clear(Gl.DepthBufferBit);
        DrawDepth(shadows.Sun, shadows.Casters);
    }

    private void DrawDepth(in Viewpoint viewpoint, IndexRange indices)
    {
        var program = shaders.Depth;
        program.Use();
        program.Set("worldToClip", viewpoint.WorldToClip);
        Rlgl.ColorMask(false, false, false, false);
        triangles.Draw(indices);
        Rlgl.ColorMask(true, true, true, true);
    }

    private void Draw(View view, (int, int) size, List<Batch> batches, bool isOpaque)
    {
        foreach (var (state, indices) in batches)
        {
            var program = shaders.Surface(state);
            program.Use();
            if (state.Custom is { } material)
                program.SetParameters(material, textures, FirstParameterSlot);
            program.SetPicture(MainSlot, textures.IdOf(state.Texture), size);
            program.Set("worldToClip", view.Viewpoint.WorldToClip);
            program.Set("eye", view.Viewpoint.Position);
            program.Set("leastAlpha", isOpaque ? 1 : 0);
            SetFog(program, view);
            SetLight(program, view);
            triangles.Draw(indices);
        }
    }

    private static void SetFog(GpuProgram program, View view)
    {
        var (air, forward) = (view.Atmosphere, view.Viewpoint.Forward);
        var eye = Vector3.Dot(view.Viewpoint.Position, forward);
        program.Set("fogColor", air?.FogColor ?? default);
        // Measured along the view direction, not as distance from the eye. With the eye at 5, a
        // start of 20 and an end of 60, a point at 45 gets (45 - 25) / 40 = 0.5. Without an
        // atmosphere the plane is zero everywhere.
        program.Set("fogRamp", air is null ? default : Ramp(forward, eye + air.FogStart, eye + air.FogEnd));
        // Negating both direction and levels makes the ramp grow downwards: with a top of 10 and a
        // bottom of 2, a height of 6 gives 0.5.
        program.Set("mistRamp", air is null ? default : Ramp(-Vector3.UnitY, -air.MistTop, -air.MistBottom));
    }

    private void SetLight(GpuProgram program, View view)
    {
        program.Set("toSun", view.Lighting.ToSun);
        program.Set("sunColor", view.Lighting.Sun);
        program.Set("shadeColor", view.Lighting.Shade);
        program.Set("toViewer", -view.Viewpoint.Forward);
        program.SetTexture("shadowMap", ShadowSlot, shadowMap.Texture!.Id);
        // The map is bound either way, so this is what tells the shader whether its content and
        // the uniforms below apply.
        program.Set("hasShadows", view.Shadows is null ? 0 : 1);
        if (view.Shadows is { Sun: var sun })
        {
            program.Set("worldToSun", sun.WorldToClip);
            // Uses the base side rather than the quality's, so the step covers the same area when
            // the actual map has twice the side.
            program.Set("shadowTexel", 1f / Shadows.MapSide);
            // Twice the half extent is the width that the map covers, so this is ShadowLift texels
            // in world units. A half extent of 32 over 1024 texels would give 0.1.
            program.Set("shadowLift", ShadowLift * 2 * sun.HalfExtent.X / Shadows.MapSide);
        }
    }

    private void DrawSky(View view, Atmosphere air)
    {
        var (viewpoint, top) = (view.Viewpoint, view.Camera.ClearColor);
        var lightest = Color.FromVector(Vector4.Max(air.FogColor.ToVector(), top.ToVector()));
        var program = shaders.Sky;
        program.Use();
        program.Set("forward", viewpoint.Forward);
        program.Set("right", viewpoint.Right * viewpoint.HalfExtent.X);
        program.Set("up", viewpoint.Up * viewpoint.HalfExtent.Y);
        program.Set("skyRamp", Ramp(Vector3.UnitY, Rise(air.HorizonAngle), Rise(air.SkyAngle)));
        program.Set("horizonColor", air.FogColor);
        // Without a glow of its own, the sky takes 60% of the lighter colour, channel by channel,
        // and 40% of the midpoint: fog 0.8 and top 0.4 give 0.72.
        program.Set("glowColor", air.SkyGlow ?? Color.Lerp(lightest, Color.Lerp(air.FogColor, top, 0.5f), 0.4f));
        program.Set("topColor", top);
        triangles.DrawFullScreen();
    }
}
