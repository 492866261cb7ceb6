// Comes before every fragment shader.

uniform sampler2D mainTexture;
uniform vec2 screenSize;

out vec4 pixel;

// What paint() may set for a surface to give off, whatever light falls on it.
vec3 ownLight = vec3(0.0);

// Up to half a step of an 8-bit channel either way, spread so evenly that gradients show neither bands nor grain.
float dither()
{
    return fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) / 256.0 - 0.5 / 256.0;
}
