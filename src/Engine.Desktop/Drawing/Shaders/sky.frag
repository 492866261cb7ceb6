in vec2 screenUv;

uniform vec3 forward;
uniform vec3 right;
uniform vec3 up;
uniform vec4 skyRamp;
uniform vec4 horizonColor;
uniform vec4 glowColor;
uniform vec4 topColor;

void main()
{
    vec2 offset = screenUv * 2.0 - 1.0;
    vec3 direction = normalize(forward + right * offset.x + up * offset.y);
    float height = smoothstep(0.0, 1.0, dot(skyRamp, vec4(direction, 1.0)));
    vec3 color = mix(mix(horizonColor.rgb, glowColor.rgb, height), mix(glowColor.rgb, topColor.rgb, height), height);
    pixel = vec4(color + dither(), 1.0);
}
