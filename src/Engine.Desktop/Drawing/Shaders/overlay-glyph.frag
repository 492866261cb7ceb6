in vec2 uv;
in vec4 color;
flat in vec2 edge;

void main()
{
    pixel = color * clamp(texture(mainTexture, uv).r * edge.x + edge.y, 0.0, 1.0);
}
