using Engine.Rendering;
using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;

namespace Korvid.Services.DevTools;

/// <summary>The shipped record of one image: the picture as Base64 text, and the query of its address.</summary>
public sealed class CachedImage : JSONBasedClass
{
    public static readonly Vector2 PIVOT = new(0.5f, 0.5f);

    private string? _suffix;
    private string? _image64;
    private Sprite? _sprite;

    public CachedImage()
    {
    }

    public CachedImage(JSONObject json) => Init(json);

    public CachedImage(string? suffix, Sprite sprite) => (_suffix, _sprite) = (suffix, sprite);

    public override void Init(JSONObject json)
    {
        _suffix = json["suffix"];
        _image64 = json["image64"];
    }

    public override JSONObject ToJSON() => new() { { "suffix", _suffix }, { "image64", GetBase64() } };

    /// <summary>A missing suffix and an empty one are the same.</summary>
    public bool SuffixEquals(string? suffix) => (_suffix ?? "") == (suffix ?? "");

    /// <exception cref="FormatException">The record holds no picture.</exception>
    public Sprite GetSprite() => _sprite ??= Texture.Decode(Convert.FromBase64String(_image64 ?? "")) is { } texture
        ? new Sprite(texture) { Pivot = PIVOT }
        : throw new FormatException("The image record holds no PNG or JPEG picture.");

    private string? GetBase64()
    {
        if (string.IsNullOrEmpty(_image64) && _sprite is not null)
            _image64 = Convert.ToBase64String(_sprite.Texture.GetBytes());
        return _image64;
    }
}
