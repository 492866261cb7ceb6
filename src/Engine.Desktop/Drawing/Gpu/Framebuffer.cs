using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Something to draw into other than the window.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint id = Rlgl.LoadFramebuffer();
    private readonly List<uint> buffers = [];

    private Framebuffer((int, int) size) => Size = size;

    public (int Width, int Height) Size { get; }

    /// <summary>What was drawn; null when it has several samples to a pixel and must be resolved first.</summary>
    public GpuTexture? Texture { get; private set; }

    /// <summary>Colours that can be read as a texture.</summary>
    public static Framebuffer Picture((int, int) size, bool hasDepth)
    {
        var picture = new Framebuffer(size).With(new GpuTexture(size), FramebufferAttachType.ColorChannel0);
        return hasDepth ? picture.With(Gl.DepthComponent24, samples: 0, FramebufferAttachType.Depth) : picture;
    }

    public static Framebuffer Multisampled((int, int) size, int samples) => new Framebuffer(size)
        .With(Gl.Rgba8, samples, FramebufferAttachType.ColorChannel0)
        .With(Gl.DepthComponent24, samples, FramebufferAttachType.Depth);

    public static Framebuffer ShadowMap(int side)
    {
        var map = new Framebuffer((side, side)).With(GpuTexture.ShadowMap(side), FramebufferAttachType.Depth);
        map.Bind();
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return map;
    }

    public static void BindWindow((int Width, int Height) size)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, size.Width, size.Height);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(id);
        Rlgl.Viewport(0, 0, Size.Width, Size.Height);
    }

    /// <summary>
    /// Averages each pixel's samples into a picture of the same size. The window cannot take its place: a driver may
    /// refuse unless both have the very same format, and the window's is the driver's choice.
    /// </summary>
    public GpuTexture ResolveInto(Framebuffer picture)
    {
        picture.Bind();
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, id);
        var (width, height) = Size;
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBufferBit, Rlgl.TEXTURE_FILTER_NEAREST);
        return picture.Texture!;
    }

    public void Dispose()
    {
        var framebuffer = id;
        Gl.DeleteFramebuffers(1, &framebuffer);
        foreach (var buffer in buffers)
            Gl.DeleteRenderbuffers(1, &buffer);
        Texture?.Dispose();
    }

    private Framebuffer With(GpuTexture texture, FramebufferAttachType role)
    {
        Texture = texture;
        Rlgl.FramebufferAttach(id, texture.Id, role, FramebufferAttachTextureType.Texture2D, 0);
        return this;
    }

    private Framebuffer With(int format, int samples, FramebufferAttachType role)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Size.Width, Size.Height);
        Rlgl.FramebufferAttach(id, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
        buffers.Add(buffer);
        return this;
    }
}
