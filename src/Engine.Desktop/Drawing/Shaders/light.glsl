// Comes before both stages of a surface: it is lit in one or the other.

uniform vec3 toSun;
uniform vec3 toViewer;
uniform vec3 sunColor;
uniform vec3 shadeColor;

// Rises quickly and levels off, so that colours stay bright over most of a form.
float sunOn(vec3 normal)
{
    float facing = clamp(dot(normal, toSun) * 1.08, 0.0, 1.0);
    return facing * (2.0 - facing);
}

vec3 lit(vec3 color, vec3 normal, float sun)
{
    // Shade deepens a colour instead of greying it.
    vec3 shade = shadeColor * (0.97 + 0.04 * normal.y + 0.04 * normal.x) * (0.66 + 0.42 * color);
    // A fill from the viewer's side keeps faces bright and round even against the sun.
    float fill = max(dot(normal, toViewer), 0.0);
    shade = mix(shade, sunColor, 0.62 * fill * fill);
    return color * mix(shade, sunColor * 1.03, sun);
}
