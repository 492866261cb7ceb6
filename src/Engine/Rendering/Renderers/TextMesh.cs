using Engine.UI;

namespace Engine.Rendering;

/// <summary>Shows text in the world, sharp at any distance: upright, centred on its object and read from -Z.</summary>
public sealed class TextMesh() : MeshRenderer(Mesh.Empty, new(Material.Transparent()) { Shader = Letters })
{
    // The atlas holds distances to the letters' edges. It may grow, so it is addressed in texels.
    private static readonly Shader Letters = new("Letters", """
        vec4 paint(vec2 texel)
        {
            float inside = texture(mainTexture, texel / vec2(textureSize(mainTexture, 0))).a - 0.5;
            return vec4(clamp(inside / max(fwidth(inside), 1e-4) + 0.5, 0.0, 1.0));
        }
        """);

    private static readonly PerRun<Alphabet> Run = new(() => new());

    private Lettering shown;

    public string Content { get; set; } = "";
    public Font Font { get; set; } = Font.Heavy;

    /// <summary>The size of an em, in world units.</summary>
    public float FontSize { get; set; } = 1;

    // Whatever looks at a renderer asks for its bounds first, so text that nobody looks at is never set.
    public override Bounds Bounds
    {
        get
        {
            var wanted = new Lettering(Content, Font, FontSize, Anchor.Center);
            if (wanted != shown)
                (Mesh, shown) = (Run.Value.Set(wanted), wanted);
            return base.Bounds;
        }
    }

    internal override Texture Texture => Run.Value.Texture;

    /// <summary>The glyphs that a run's world texts have used so far.</summary>
    private sealed class Alphabet
    {
        private readonly GlyphAtlas atlas = new();
        private readonly TextLayout layout = new();
        private int copiedVersion;

        public Texture Texture
        {
            get
            {
                if (copiedVersion != atlas.Version)
                    CopyAtlas(field);
                return field;
            }
        } = new(0, 0) { HasMipmaps = false };

        public Mesh Set(Lettering text)
        {
            layout.Arrange(text, new(float.PositiveInfinity));
            List<Vertex> vertices = [];
            List<int> indices = [];
            foreach (var (glyph, origin) in layout.Glyphs)
            {
                var (ems, texels) = atlas[glyph];
                foreach (var corner in Geometry.QuadTriangles)
                    indices.Add(vertices.Count + corner);
                for (var i = 0; i < 4; i++)
                {
                    var corner = new Vector2(i % 2, i / 2);
                    var position = origin + (ems.Min + ems.Size * corner) * layout.FontSize - layout.Size / 2;
                    vertices.Add(new(new(position, 0), -Vector3.UnitZ, texels.Min + texels.Size * corner));
                }
            }

            return new([.. vertices], [.. indices]);
        }

        private void CopyAtlas(Texture texture)
        {
            texture.Resize(GlyphAtlas.Width, atlas.Height);
            var pixels = texture.EditPixels();
            var distances = atlas.Texels;
            for (var i = 0; i < pixels.Length; i++)
                pixels[i] = (uint)distances[i] << 24;
            copiedVersion = atlas.Version;
        }
    }
}
