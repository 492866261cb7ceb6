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

    public void Present(View view)
    {
        var scene = SceneBuffer(view.Size);
        if (scene.Texture is { } jagged)
        {
            BindOutput(view, 0);
            SmoothEdges(jagged);
        }
        else
        {
            var picture = scene.ResolveInto(Buffer(ResolvedKey, view.Size));
            BindOutput(view, 0);
            Copy(shaders.Copy, picture, null);
        }

        for (var i = 0; i < view.Effects.Count; i++)
        {
            BindOutput(view, i + 1);
            Copy(shaders.Effect(view.Effects[i].Shader!), Buffer(i % 2, view.Size).Texture!, view.Effects[i]);
        }

        buffers.NextFrame();
    }

    public void Dispose() => buffers.Dispose();

    private void BindOutput(View view, int effectsDone)
    {
        if (effectsDone == view.Effects.Count)
            Framebuffer.BindWindow(view.Size);
        else
            Buffer(effectsDone % 2, view.Size).Bind();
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

    private void Copy(GpuProgram program, GpuTexture source, Material? material)
    {
        program.Use();
        if (material is not null)
            program.SetParameters(material, textures, slot: 1);
        program.SetPicture(slot: 0, source.Id, source.Size);
        triangles.DrawFullScreen();
    }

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
