layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 tint;
layout(location = 5) in vec4 emissionAndFog;
layout(location = 6) in vec4 finish;

uniform mat4 worldToClip;
uniform vec4 fogRamp;
uniform vec4 mistRamp;

out vec4 surfaceColor;
out vec2 fogDepths;
flat out vec4 emissionAndCover;
out vec2 surfaceUv;
out vec3 worldPosition;
out vec3 worldNormal;

#ifdef LIT_PER_PIXEL
uniform mat4 worldToSun;
uniform float shadowLift;
uniform float hasShadows;

out vec3 sunPosition;
flat out vec2 glossAndRim;
#endif

// The two programs that draw the same triangles must agree on their depth to the last bit.
invariant gl_Position;

void main()
{
    vec4 world = vec4(position, 1.0);
    gl_Position = worldToClip * world;
    surfaceColor = color * tint;
    // Both are linear in space, and so stay true across the largest triangle until the pixel clamps them.
    fogDepths = vec2(dot(fogRamp, world), dot(mistRamp, world)) * emissionAndFog.a;
    emissionAndCover = vec4(emissionAndFog.rgb, finish.w);
    surfaceUv = uv;
    worldPosition = position;
    worldNormal = normal * inversesqrt(max(dot(normal, normal), 1e-20));

#ifdef LIT_PER_PIXEL
    glossAndRim = finish.xy;
    // What takes no shadows is put outside the shadow map.
    sunPosition = finish.z * hasShadows > 0.75
        ? (worldToSun * vec4(position + worldNormal * shadowLift, 1.0)).xyz
        : vec3(2.0);
#else
    if (finish.z > 0.25)
        surfaceColor.rgb = lit(surfaceColor.rgb, worldNormal, sunOn(worldNormal));
#endif
}
