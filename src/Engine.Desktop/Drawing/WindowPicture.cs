using Engine.Rendering;
using Rlgl = Raylib_cs.Rlgl;

namespace Engine.Desktop.Drawing;

/// <summary>Takes the main camera's picture to the window, smoothing its edges and applying the effects.</summary>
internal sealed class WindowPicture(
    TriangleStream triangles, ShaderLibrary shaders, TextureCache textures, Quality quality) : IDisposable
{
    private const int SceneKey = -1;
    private const int ResolvedKey = -2;

    /// <summary>The scene, its samples averaged, and two pictures that effects read and write in turn.</summary>
    private readonly IdleCache<int, Framebuffer> buffers = new(idleFrames: 600);

    /// <summary>What the camera is to draw into.</summary>
    public Framebuffer SceneBuffer((int, int) size) => Buffer(SceneKey, size);

    /// <summary>
    /// Takes what the camera drew to the window, scaled up smoothly where it was drawn at fewer pixels than the window
    /// has.
    /// </summary>
    public void Present(View view, (int Width, int Height) drawn, (int Width, int Height) window)
    {
        var output = new Output(view.Effects.Count, drawn, drawn == window ? null : window);
        var scene = SceneBuffer(drawn);
        if (scene.Texture is { } jagged)
        {
            Bind(output, 0);
            SmoothEdges(jagged);
        }
        else
        {
            var picture = scene.ResolveInto(Buffer(ResolvedKey, drawn));
            Bind(output, 0);
            Copy(shaders.Copy, picture, null);
        }

        // An effect measures in the window's pixels, so that it looks the same at whatever size the world is drawn.
        for (var i = 0; i < view.Effects.Count; i++)
        {
            Bind(output, i + 1);
            Copy(shaders.Effect(view.Effects[i].Shader!), Buffer(i % 2, drawn).Texture!, view.Effects[i], window);
        }

        if (output.Window is { } size)
        {
            Framebuffer.BindWindow(size);
            Copy(shaders.Copy, Buffer(output.Effects % 2, drawn).Texture!, null);
        }

        buffers.NextFrame();
    }

    public void Dispose() => buffers.Dispose();

    /// <summary>The last picture goes to the window, unless it is still to be scaled up to the window's size.</summary>
    private void Bind(Output output, int effectsDone)
    {
        if (effectsDone == output.Effects && output.Window is null)
            Framebuffer.BindWindow(output.Drawn);
        else
            Buffer(effectsDone % 2, output.Drawn).Bind();
    }

    /// <summary>Into a target with depth, which the first pass marks and the second tests.</summary>
    private unsafe void SmoothEdges(GpuTexture jagged)
    {
        Rlgl.EnableDepthTest();
        Gl.DepthFunc(Gl.Always);
        Copy(shaders.FindEdges, jagged, null);
        Gl.DepthFunc(Gl.LessOrEqual);
        Rlgl.DisableDepthMask();
        Copy(shaders.SmoothEdges, jagged, null);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private void Copy(GpuProgram program, GpuTexture source, Material? material, (int, int)? size = null)
    {
        program.Use();
        if (material is not null)
            program.SetParameters(material, textures, slot: 1);
        program.SetPicture(slot: 0, source.Id, size ?? source.Size);
        triangles.DrawFullScreen();
    }

    /// <param name="Window">Null where the picture is drawn at the window's own size.</param>
    private readonly record struct Output(int Effects, (int, int) Drawn, (int, int)? Window);

    private Framebuffer Buffer(int key, (int, int) size)
    {
        if (buffers.Find(key) is { } buffer && buffer.Size == size)
            return buffer;

        // Where there is an effect, its first picture is the one that edges are smoothed into.
        return buffers.Put(key, key == SceneKey && quality.Samples > 1
            ? Framebuffer.Multisampled(size, quality.Samples)
            : Framebuffer.Picture(size, hasDepth: key == SceneKey || key == 0 && quality.Samples == 1));
    }
}
