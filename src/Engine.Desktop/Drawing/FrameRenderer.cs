using System.Diagnostics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Draws each frame of the current run. Make it after the window has opened.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly DrawList list = new();
    private readonly TriangleStream triangles;
    private readonly TextureCache textures = new();
    private readonly ShaderLibrary shaders;
    private readonly ViewRenderer views;
    private readonly WindowPicture window;
    private readonly OverlayRenderer overlay;
    private readonly PictureTimer timer = new();
    private readonly WorldScale scale = new();
    private long? lastFrame;
    private (int Width, int Height) size = (1, 1);

    internal FrameRenderer()
    {
        var quality = Gl.IsSoftware ? Quality.Software : Quality.Hardware;

        // The members of DrawnVertex, in order.
        triangles = new([(3, false), (3, false), (2, false), (4, true), (4, true), (4, true), (4, true)],
            quality.TrianglesPerFlush);
        shaders = new(quality);
        views = new(triangles, shaders, textures, quality);
        window = new(triangles, shaders, textures, quality);
        overlay = new(shaders, textures);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>To be installed among the run's services. It lives as long as this renderer.</summary>
    public IShaderCompiler ShaderCompiler => shaders;

    /// <summary>In the last frame, with shadows, textures' cameras, effects and the UI.</summary>
    public int DrawCalls => triangles.DrawCalls + overlay.DrawCalls;

    /// <inheritdoc cref="DrawCalls"/>
    public int Triangles => triangles.Triangles + overlay.Triangles;

    /// <summary>The share of the window's pixels that the world was drawn at in the last frame.</summary>
    public double WorldShare => scale.Share;

    /// <summary>
    /// The colour at the top of what was prepared: the sky of the camera that draws to the window first, or the black
    /// that is there without one.
    /// </summary>
    public Color Backdrop
    {
        get
        {
            foreach (var view in list.Views)
            {
                if (view.Camera.TargetTexture is null)
                    return view.Camera.ClearColor.Premultiplied() with { A = 1 };
            }

            return Color.Black;
        }
    }

    /// <summary>
    /// Lists what the cameras and the UI show in a window of the given size in pixels. It touches nothing of the
    /// graphics card's, so it may run while the last picture is still being drawn.
    /// </summary>
    public void Prepare(int width, int height)
    {
        size = (Math.Max(width, 1), Math.Max(height, 1));
        overlay.Prepare();
        list.Build(size.Width, size.Height);
    }

    /// <summary>
    /// Waits until the picture drawn last has been filled in, where the processor fills it in, so that what the system
    /// brought meanwhile can be taken in before it is shown. A graphics card is not waited for.
    /// </summary>
    public unsafe void AwaitPicture()
    {
        if (Gl.IsSoftware)
            Gl.Finish();
    }

    /// <summary>Covers the picture drawn last with the <see cref="Backdrop"/>.</summary>
    public unsafe void Blank()
    {
        Framebuffer.BindWindow(size);
        ViewRenderer.Clear(Backdrop);
        Gl.Flush();
    }

    /// <summary>Draws what was prepared: the render textures in view, then the scene, then the UI.</summary>
    public unsafe void Draw()
    {
        Rlgl.DrawRenderBatchActive();
        Judge(timer.Begin());
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        textures.NextFrame();
        triangles.Upload(list.Geometry.Vertices, list.Geometry.Indices);

        var isCovered = false;
        foreach (var view in list.Views)
        {
            if (view.Camera.TargetTexture is { } texture)
            {
                views.Draw(view, textures.TargetOf(texture, view.Size));
                continue;
            }

            var drawn = scale.SizeIn(view.Size);
            views.Draw(view, window.SceneBuffer(drawn));
            window.Present(view, drawn, view.Size);
            isCovered = true;
        }

        Framebuffer.BindWindow(size);
        if (!isCovered)
            ViewRenderer.Clear(Color.Black);
        Rlgl.EnableColorBlend();
        overlay.Draw(size);

        // Otherwise a driver may keep the last of it back until the picture is shown.
        timer.End();
        Gl.Flush();
    }

    public void Dispose()
    {
        timer.Dispose();
        overlay.Dispose();
        window.Dispose();
        views.Dispose();
        shaders.Dispose();
        triangles.Dispose();
        textures.Dispose();
    }

    private void Judge(double? picture)
    {
        var now = Stopwatch.GetTimestamp();
        if (lastFrame is { } last)
        {
            var period = 1.0 / (Time.TargetFrameRate > 0 ? Time.TargetFrameRate : 60);
            scale.Record(Stopwatch.GetElapsedTime(last, now).TotalSeconds, picture, size, period);
        }

        lastFrame = now;
    }
}
