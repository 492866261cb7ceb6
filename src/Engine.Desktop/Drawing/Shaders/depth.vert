layout(location = 0) in vec3 position;

uniform mat4 worldToClip;

// The two programs that draw the same triangles must agree on their depth to the last bit.
invariant gl_Position;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
}
