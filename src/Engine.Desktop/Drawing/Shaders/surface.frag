in vec4 surfaceColor;
in vec2 fogDepths;
flat in vec4 emissionAndCover;
in vec2 surfaceUv;
in vec3 worldPosition;
in vec3 worldNormal;

uniform vec4 fogColor;
uniform float leastAlpha;

#ifdef PAINTED
vec4 paint(vec2 uv);
#endif

#ifdef LIT_PER_PIXEL
in vec3 sunPosition;
flat in vec2 glossAndRim;

uniform vec3 eye;
uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

float sunAt(vec3 place, float x, float y)
{
    return textureLod(shadowMap, place + vec3(vec2(x, y) * shadowTexel, 0.0), 0.0);
}

// The share of the sun that nothing hides.
float sunThroughShadows()
{
    vec3 place = sunPosition * 0.5 + vec3(0.5, 0.5, 0.4996);
    float sum = sunAt(place, -0.5, -0.5) + sunAt(place, 0.5, -0.5) + sunAt(place, -0.5, 0.5) + sunAt(place, 0.5, 0.5);
#ifdef WIDE_SHADOW_FILTER
    sum += sunAt(place, -1.0, 0.0) + sunAt(place, 1.0, 0.0) + sunAt(place, 0.0, -1.0) + sunAt(place, 0.0, 1.0);
    return (sum + sunAt(place, 0.0, 0.0)) / 9.0;
#else
    return sum / 4.0;
#endif
}

vec3 litPerPixel(vec3 color)
{
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);

    // Shadows fade out towards the edges of the map.
    vec3 edges = abs(sunPosition);
    float inMap = clamp((1.0 - max(edges.x, max(edges.y, edges.z))) * 8.0, 0.0, 1.0);
    float sun = sunOn(normal) * mix(1.0, sunThroughShadows(), inMap);
    color = lit(color, normal, sun);

    vec3 toEye = normalize(eye - worldPosition);
    float glint = smoothstep(0.93, 1.0, dot(normal, normalize(toEye + toSun)));
    float outline = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float shine = glossAndRim.x * glint * glint * sun * 0.7 + glossAndRim.y * outline * outline * outline;
    return mix(color, max(sunColor, color), min(shine, 1.0));
}
#endif

void main()
{
    vec4 color = surfaceColor;
#ifdef PAINTED
    vec4 painted = paint(surfaceUv);
    color *= vec4(painted.rgb / max(painted.a, 1e-4), painted.a);
#endif
#ifdef LIT_PER_PIXEL
    color.rgb = litPerPixel(color.rgb);
#endif
    color.rgb += emissionAndCover.rgb + ownLight;

    // Distance fog thickens early and then eases; mist eases at both ends.
    vec2 depths = clamp(fogDepths, 0.0, 1.0);
    float clarity = (1.0 - depths.x) * (1.0 - depths.x * depths.x) * (1.0 - smoothstep(0.0, 1.0, depths.y));
    // Added light is only dimmed by fog.
    float cover = emissionAndCover.a;
    color.rgb = mix(fogColor.rgb * cover, min(color.rgb, 1.0), clarity) + dither();

    float alpha = max(color.a, leastAlpha);
    pixel = vec4(color.rgb * alpha, alpha * cover);
}
