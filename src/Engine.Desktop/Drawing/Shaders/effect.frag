in vec2 screenUv;

// An effect has no surface; these let a shader that is meant for one be tested for support.
const vec3 worldPosition = vec3(0.0);
const vec3 worldNormal = vec3(0.0, 1.0, 0.0);

vec4 paint(vec2 uv);

void main()
{
    pixel = paint(screenUv);
}
