// Finds the stair-steps of an edge by their brightness, follows each step to its ends, and blends across it as far as
// the true edge would cover the pixel.

const float LeastContrast = 0.04;
const int MostStrides = 5;

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}

vec3 colorAt(int x, int y)
{
    return texelFetch(mainTexture, ivec2(x, y), 0).rgb;
}

float brightnessAt(vec2 place)
{
    return brightness(textureLod(mainTexture, place / screenSize, 0.0).rgb);
}

void main()
{
#ifdef FINDING_EDGES
    // A software renderer runs every line of the other pass for every pixel, edge or not, yet skips a block of pixels
    // that fails the depth test. So this pass gives each pixel its own colour and marks every pixel that differs
    // enough from a neighbour, and the other pass, which draws only over the marks, finds which of them lie on an edge.
    // Marking too many costs only time: past the picture's border a neighbour may read as anything.
    ivec2 place = ivec2(gl_FragCoord.xy);
    vec3 here = texelFetch(mainTexture, place, 0).rgb;
    vec4 steps = vec4(
        brightness(texelFetchOffset(mainTexture, place, 0, ivec2(-1, 0)).rgb),
        brightness(texelFetchOffset(mainTexture, place, 0, ivec2(1, 0)).rgb),
        brightness(texelFetchOffset(mainTexture, place, 0, ivec2(0, -1)).rgb),
        brightness(texelFetchOffset(mainTexture, place, 0, ivec2(0, 1)).rgb)) - brightness(here);
    pixel = vec4(here, 1.0);
    gl_FragDepth = any(greaterThan(abs(steps), vec4(LeastContrast))) ? 1.0 : 0.0;
#else
    // Past the border of the picture, a neighbour is the pixel itself.
    ivec2 place = ivec2(gl_FragCoord.xy);
    ivec2 least = max(place - 1, ivec2(0)), most = min(place + 1, ivec2(screenSize) - 1);
    vec3 here = colorAt(place.x, place.y);
    vec3 left = colorAt(least.x, place.y), right = colorAt(most.x, place.y);
    vec3 below = colorAt(place.x, least.y), above = colorAt(place.x, most.y);
    float level = brightness(here);
    vec4 steps = vec4(brightness(left), brightness(right), brightness(below), brightness(above)) - level;

    // The edge lies towards the neighbour that differs most, along the axis on which brightness bends most.
    bool isLying = abs(steps.z + steps.w) >= abs(steps.x + steps.y);
    vec2 pair = isLying ? steps.zw : steps.xy;
    bool isSecond = abs(pair.y) > abs(pair.x);
    float contrast = isSecond ? pair.y : pair.x;
    vec3 other = isLying ? (isSecond ? above : below) : (isSecond ? right : left);
    vec2 along = isLying ? vec2(1.0, 0.0) : vec2(0.0, 1.0);
    vec2 onEdge = gl_FragCoord.xy + along.yx * (isSecond ? 0.5 : -0.5);
    bool isEdge = abs(contrast) > LeastContrast;

    // A software renderer runs a loop's body once even for no pixel at all, so the test comes last.
    vec2 reach = vec2(1.0), ends, isOpen;
    int stride = 1;
    do
    {
        ends = vec2(brightnessAt(onEdge - along * reach.x), brightnessAt(onEdge + along * reach.y));
        ends = (ends - level) / contrast - 0.5;
        isOpen = step(abs(ends), vec2(0.2));
        reach += isOpen * (float(stride) * 0.5 + 1.0);
    }
    while (isEdge && isOpen.x + isOpen.y > 0.0 && stride++ < MostStrides);

    // Towards an end where the other colour takes over, the true edge cuts more and more into this pixel.
    float nearerEnd = reach.x < reach.y ? ends.x : ends.y;
    float cut = nearerEnd > 0.0 ? 0.5 - (min(reach.x, reach.y) - 0.5) / (reach.x + reach.y - 1.0) : 0.0;
    // Corners and specks have no run to follow; they are softened by how much they stand out.
    float alone = clamp(abs(dot(steps, vec4(0.25)) / contrast), 0.0, 1.0);
    pixel = vec4(isEdge ? mix(here, other, max(cut, alone * alone * 0.7)) : here, 1.0);
#endif
}
