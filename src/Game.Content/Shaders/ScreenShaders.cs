using Engine.Rendering;

namespace Game.Content.Shaders;

/// <summary>The shaders of the four screen effects. Distances in them are in heights of the window.</summary>
public static class ScreenShaders
{
    /// <summary>A bright ring that bends the picture like a lens, and fades as it spreads.</summary>
    public static Shader ShockWave { get; } = new("Shock wave", """
        uniform float _Progress;
        uniform float _Width;
        uniform float _Force;
        uniform vec4 _Origin;

        vec4 paint(vec2 uv)
        {
            vec2 shape = vec2(screenSize.x / screenSize.y, 1.0);
            vec2 away = (uv - _Origin.xy) * shape;
            float radius = max(length(away), 1e-4);
            float across = clamp((radius - _Progress * length(shape) * 0.6) / _Width, -1.0, 1.0);
            float crest = 1.0 - across * across;
            crest *= crest * (1.0 - _Progress) * min(_Progress * 8.0, 1.0);
            vec3 color = texture(mainTexture, uv - away / radius / shape * across * crest * _Force).rgb;
            return vec4(mix(color, vec3(1.0, 0.97, 0.85), crest * crest * 0.7), 1.0);
        }
        """);

    /// <summary>Covers the picture from its edges inwards, the dark parts of the mask first.</summary>
    public static Shader Dissolve { get; } = new("Dissolve", """
        uniform float _Progress;
        uniform float _Gradient;
        uniform vec4 _Offset;
        uniform vec4 _Scale;
        uniform vec4 _DissolveColor;
        uniform sampler2D _Mask;

        vec4 paint(vec2 uv)
        {
            vec2 shape = vec2(screenSize.x / screenSize.y, 1.0);
            vec2 place = (uv - 0.5) * shape;
            float inwards = 1.0 - 2.0 * length(place) / length(shape);
            float turn = mix(inwards, textureLod(_Mask, place * _Scale.xy + _Offset.xy, 0.0).r, 0.35);
            float cover = smoothstep(0.0, _Gradient, _Progress * (1.0 + _Gradient) - turn);
            return vec4(mix(texture(mainTexture, uv).rgb, _DissolveColor.rgb, cover * _DissolveColor.a), 1.0);
        }
        """);

    /// <summary>Streaks of up to _Progress pixels. The two inches around the centre stay nearly sharp.</summary>
    public static Shader DirectionalBlur { get; } = new("Directional blur", """
        uniform float _Progress;
        uniform float _ScreenDensity;
        uniform vec4 _Center;

        vec4 paint(vec2 uv)
        {
            vec2 away = (uv - _Center.xy) * screenSize;
            float pixels = max(length(away), 1.0);
            float reach = _Progress * smoothstep(1.0, 5.0, pixels / _ScreenDensity);
            vec2 stride = away / pixels * reach / screenSize / 4.0;
            // Each pixel starts elsewhere on its first stride, so four samples make a streak instead of four copies.
            vec2 from = uv - stride * (dither() * 256.0 + 0.5);
            vec4 near = textureLod(mainTexture, from, 0.0) + textureLod(mainTexture, from - stride, 0.0);
            from -= 2.0 * stride;
            return (near + textureLod(mainTexture, from, 0.0) + textureLod(mainTexture, from - stride, 0.0)) / 4.0;
        }
        """);

    /// <summary>Pushes each pixel by the mask's red and green. The edges are pinned, over _Gradient.</summary>
    public static Shader Deform { get; } = new("Deform", """
        uniform float _Progress;
        uniform float _Force;
        uniform float _Gradient;
        uniform vec4 _Offset;
        uniform vec4 _Scale;
        uniform sampler2D _DeformTexture;

        vec4 paint(vec2 uv)
        {
            vec2 shape = vec2(screenSize.x / screenSize.y, 1.0);
            vec2 push = textureLod(_DeformTexture, uv * shape * _Scale.xy + _Offset.xy, 0.0).rg * 2.0 - 1.0;
            vec2 freedom = smoothstep(0.0, _Gradient, min(uv, 1.0 - uv) * shape);
            vec3 color = texture(mainTexture, uv + push * freedom / shape * _Force * _Progress).rgb;
            return vec4(mix(color, vec3(dot(color, vec3(0.3, 0.55, 0.15))), 0.45 * _Progress), 1.0);
        }
        """);
}
