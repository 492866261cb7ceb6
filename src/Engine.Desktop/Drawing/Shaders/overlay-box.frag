in vec2 local;
in vec2 uv;
in vec4 color;
flat in vec4 box;
flat in vec2 edge;
flat in vec4 borderColor;

void main()
{
    // Pixels outside the rounded box; negative inside.
    vec2 beyond = abs(local) - box.xy;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - box.z;
    float cover = smoothstep(0.0, 1.0, outside * edge.x + edge.y);

#ifdef PAINTED
    // The bias keeps icons from going soft between two mipmap levels.
    pixel = texture(mainTexture, uv, -0.5) * color * cover;
#else
    float border = clamp(outside + box.w + 0.5, 0.0, 1.0) * min(box.w, 1.0);
    pixel = mix(color, borderColor, border) * cover;
#endif
}
