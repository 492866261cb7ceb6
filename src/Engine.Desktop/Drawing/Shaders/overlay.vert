// The members of OverlayVertex, in order.
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inLocal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inBox;
layout(location = 4) in vec2 inEdge;
layout(location = 5) in vec4 inColor;
layout(location = 6) in vec4 inBorderColor;

uniform vec2 screenSize;
uniform vec2 uvScale;

out vec2 local;
out vec2 uv;
out vec4 color;
flat out vec4 box;
flat out vec2 edge;
flat out vec4 borderColor;

void main()
{
    local = inLocal;
    uv = inUv * uvScale;
    color = inColor;
    box = inBox;
    edge = inEdge;
    borderColor = inBorderColor;
    gl_Position = vec4(inPosition / screenSize * 2.0 - 1.0, 0.0, 1.0);
}
