/*
 * Turns the UI's list of batches into draw calls over whatever is already in the target. Prepare
 * rebuilds the list, and Draw then sends its glyph atlas and geometry to the graphics card before
 * going through the batches, so Prepare must come first. The shaders and textures are borrowed,
 * while the triangle stream and the atlas texture are owned and disposed of here.
 */
using Engine.UI;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Draws the UI over whatever the window shows.</summary>
internal sealed class OverlayRenderer(ShaderLibrary shaders, TextureCache textures) : IDisposable
{
    private readonly OverlayList list = new();

    // The members of OverlayVertex, in order.
    private readonly TriangleStream triangles =
        new([(2, false), (2, false), (2, false), (4, false), (2, false), (4, true), (4, true)]);

    private GpuTexture? atlas;
    private int atlasVersion;

    public int DrawCalls => triangles.DrawCalls;
    public int Triangles => triangles.Triangles;

    /// <summary>Comes before the cameras are drawn, since it tells their textures which of them are in view.</summary>
    public void Prepare() => list.Build();

    public void Draw((int Width, int Height) size)
    {
        UploadAtlas();
        triangles.Upload(list.Vertices, list.Indices);
        Rlgl.EnableScissorTest();
        foreach (var batch in list.Batches)
        {
            var isText = batch.Shader == OverlayShader.Glyph;
            var texture = isText ? atlas!.Id : textures.IdOf(batch.Texture);
            var program = shaders.Overlay(batch.Shader);
            program.Use();
            program.SetPicture(0, texture, size);
            program.Set("uvScale", isText ? new(1f / GlyphAtlas.Width, 1f / list.Atlas.Height) : Vector2.One);

            // Rounding the corners rather than the size lets clips that share an edge meet
            // exactly: 10.4 to 20.6 becomes 10 to 21, which is 11 pixels wide.
            var (from, to) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            Rlgl.Scissor((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
            triangles.Draw(batch.Indices);
        }

        // Left on, the test would also cut later draws and clears to the last batch's clip.
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        triangles.Dispose();
        atlas?.Dispose();
    }

    private void UploadAtlas()
    {
        // Starts out equal to version 0, so there is no texture until the atlas reports another
        // version.
        if (atlasVersion == list.Atlas.Version)
            return;

        atlas?.Dispose();
        atlas = GpuTexture.Grey((GlyphAtlas.Width, list.Atlas.Height), list.Atlas.Texels);
        atlasVersion = list.Atlas.Version;
    }
}
