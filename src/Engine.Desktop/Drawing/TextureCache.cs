using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>
/// The graphics card's copies of textures: made at first use, kept up to date, and given back once they go unused.
/// They have premultiplied alpha, and their first row at the bottom.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly IdleCache<Texture, Copy> copies = new(idleFrames: 600);
    private readonly IdleCache<RenderTexture, Framebuffer> targets = new(idleFrames: 2);

    /// <summary>Stands in for a texture without pixels, and for one that no camera has drawn into yet.</summary>
    private readonly Texture blank = new(1, 1);

    /// <summary>The texture's OpenGL name, good for this frame. No texture at all is plain white.</summary>
    public uint IdOf(Texture? texture) => texture switch
    {
        null => Rlgl.GetTextureIdDefault(),
        RenderTexture target => targets.Find(target)?.Texture!.Id ?? IdOf(blank),
        { Width: 0 } or { Height: 0 } => IdOf(blank),
        _ => CopyOf(texture).Id,
    };

    public void Dispose()
    {
        copies.Dispose();
        targets.Dispose();
    }

    public Framebuffer TargetOf(RenderTexture texture, (int, int) size) =>
        targets.Find(texture) is { } target && target.Size == size
            ? target
            : targets.Put(texture, Framebuffer.Picture(size, hasDepth: true));

    public void NextFrame()
    {
        copies.NextFrame();
        targets.NextFrame();
    }

    private GpuTexture CopyOf(Texture texture)
    {
        var size = (texture.Width, texture.Height);
        if (copies.Find(texture) is not { } copy || copy.Pixels.Size != size)
            copy = copies.Put(texture, new(new(size, texture.Repeats)));
        if (copy.Version != texture.Version)
            copy.Pixels.Upload(texture);
        copy.Version = texture.Version;
        return copy.Pixels;
    }

    private sealed class Copy(GpuTexture pixels) : IDisposable
    {
        public GpuTexture Pixels => pixels;
        public int? Version { get; set; }

        public void Dispose() => pixels.Dispose();
    }
}
