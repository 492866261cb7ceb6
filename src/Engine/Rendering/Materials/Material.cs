namespace Engine.Rendering;

/// <summary>
/// How a surface looks. Materials that differ only in colour, emission, gloss, rim or fog are drawn together, so there
/// is no need to be sparing with them.
/// </summary>
public class Material
{
    /// <summary>The colour parameter that is added to the surface while <see cref="EmissionKeyword"/> is on.</summary>
    public const string EmissionColor = "_EmissionColor";

    public const string EmissionKeyword = "_Emission";

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Vector4> vectors = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly List<string> keywords = [];

    public Material()
    {
    }

    public Material(Color color) => Color = color;

    public Material(Shader shader) => Shader = shader;

    /// <summary>A copy that can be changed without changing the original.</summary>
    public Material(Material original)
    {
        (Color, Texture, Shader, Blend) = (original.Color, original.Texture, original.Shader, original.Blend);
        (IsLit, IsFogged, IsTwoSided) = (original.IsLit, original.IsFogged, original.IsTwoSided);
        (Gloss, Rim) = (original.Gloss, original.Rim);
        (floats, vectors, textures) = (new(original.floats), new(original.vectors), new(original.textures));
        keywords = [.. original.keywords];
    }

    /// <summary>Multiplies the colours of the mesh and of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Shader? Shader { get; set; }
    public Blend Blend { get; set; }
    public bool IsLit { get; set; } = true;
    public bool IsFogged { get; set; } = true;

    /// <summary>Whether triangles are also seen from behind.</summary>
    public bool IsTwoSided { get; set; }

    /// <summary>The strength of the highlight, from 0 (chalk) to 1 (polished plastic).</summary>
    public float Gloss { get; set; }

    /// <summary>The light along the outline, from 0 to 1. It lifts a figure off its background.</summary>
    public float Rim { get; set; }

    /// <summary>The light that the surface gives off. Setting it turns <see cref="EmissionKeyword"/> on.</summary>
    public Color Emission
    {
        get => IsKeywordEnabled(EmissionKeyword) ? GetColor(EmissionColor) : Color.Clear;
        set
        {
            EnableKeyword(EmissionKeyword);
            SetColor(EmissionColor, value);
        }
    }

    /// <summary>Shows its colours as they are, in any light.</summary>
    public static Material Unlit(Color? color = null) => new(color ?? Color.White) { IsLit = false };

    /// <summary>Unlit, transparent and two-sided: what sprites, lines and particles start with.</summary>
    public static Material Transparent() => new() { IsLit = false, IsTwoSided = true, Blend = Blend.Transparent };

    /// <summary>Unlit, additive and two-sided: for glows, which show best against the dark.</summary>
    public static Material Additive(Color? color = null) =>
        new(color ?? Color.White) { IsLit = false, IsTwoSided = true, Blend = Blend.Additive };

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetVector(string name, Vector4 value) => vectors[name] = value;

    /// <summary>Stored as (x, y, 0, 0).</summary>
    public void SetVector(string name, Vector2 value) => SetVector(name, new Vector4(value, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    /// <summary>A parameter that was never set is zero.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <inheritdoc cref="GetFloat"/>
    public Vector4 GetVector(string name) => vectors.GetValueOrDefault(name);

    /// <inheritdoc cref="GetFloat"/>
    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword)
    {
        if (!IsKeywordEnabled(keyword))
            keywords.Add(keyword);
    }
}
