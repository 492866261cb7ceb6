// Finds steps in brightness, follows each along its run, and blends across it as far as the true edge would cover.

in vec2 screenUv;

const float LeastContrast = 0.04;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.3, 0.55, 0.15));
}

vec4 colorAt(vec2 offset)
{
    return textureLod(_MainTex, screenUv + offset / _ScreenSize, 0.0);
}

float brightnessAt(vec2 offset)
{
    return brightness(colorAt(offset));
}

void main()
{
    pixel = colorAt(vec2(0.0));
    float a = brightnessAt(vec2(-0.5, 0.5));
    float b = brightnessAt(vec2(0.5, 0.5));
    float c = brightnessAt(vec2(-0.5, -0.5));
    float d = brightnessAt(vec2(0.5, -0.5));
    float m = brightness(pixel);
    if (max(m, max(max(a, b), max(c, d))) - min(m, min(min(a, b), min(c, d))) > LeastContrast)
    {
        vec2 along = vec2(a + b - c - d, a + c - b - d);
        along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.02), -4.0, 4.0);
        pixel = 0.5 * (colorAt(along * 0.25) + colorAt(along * -0.25));
    }
}
