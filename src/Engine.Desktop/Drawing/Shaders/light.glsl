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
    // Shade is lifted from the viewer's side, so that forms read even against the sun, and it deepens a colour instead
    // of greying it.
    float fill = 0.9 + 0.22 * dot(normal, toViewer) + 0.03 * normal.x;
    return color * mix(shadeColor * fill * (0.66 + 0.42 * color), sunColor * 1.03, sun);
}
