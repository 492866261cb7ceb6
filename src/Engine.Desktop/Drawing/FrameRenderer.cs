using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Draws the 3D part of each frame of the current run. Make it after the window has opened.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly TriangleStream triangles = new();
    private readonly ShaderLibrary shaders;
    private readonly ViewRenderer views;
    private readonly WindowPicture window;

    /// <param name="quality">By default, what suits the machine.</param>
    public FrameRenderer(Quality? quality = null)
    {
        quality ??= Gl.IsSoftware ? Quality.Software : Quality.Hardware;
        shaders = new(quality);
        views = new(triangles, shaders, Textures, quality);
        window = new(triangles, shaders, Textures, quality);
        Rlgl.DisableFramebuffer();
    }

    public TextureCache Textures { get; } = new();

    /// <summary>To be installed among the run's services. It lives as long as this renderer.</summary>
    public IShaderCompiler ShaderCompiler => shaders;

    /// <summary>In the last frame, with shadows, textures' cameras and effects.</summary>
    public int DrawCalls => triangles.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => triangles.Triangles;

    /// <summary>The textures, buffers and programs that come and go with what is shown; for finding leaks.</summary>
    public int GpuResources => Textures.Count + window.BufferCount + shaders.Count;

    /// <summary>
    /// Draws the render textures that were marked as shown, then covers the window, whose size is given in pixels.
    /// Leaves the window ready for 2D drawing: blending on, depth test and culling off.
    /// </summary>
    public void Draw(int width, int height)
    {
        var size = (Math.Max(width, 1), Math.Max(height, 1));
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Textures.NextFrame();
        list.Build(size.Item1, size.Item2);
        triangles.Upload(list.Geometry);

        var isCovered = false;
        foreach (var view in list.Views)
        {
            if (view.Camera.TargetTexture is { } texture)
            {
                views.Draw(view, Textures.TargetOf(texture, view.Size));
                continue;
            }

            views.Draw(view, window.SceneBuffer(view.Size));
            window.Present(view);
            isCovered = true;
        }

        Framebuffer.BindWindow(size);
        if (!isCovered)
            ViewRenderer.Clear(Color.Black);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        window.Dispose();
        views.Dispose();
        shaders.Dispose();
        triangles.Dispose();
        Textures.Dispose();
    }
}
