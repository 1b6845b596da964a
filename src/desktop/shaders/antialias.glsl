// FXAA: follows an edge in the brightness (in alpha) to both its ends, and shifts the sample across it by as much as the edge
// covers this pixel. It also scales the picture to the window.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec2 uTexel;

const int SEARCH_STEPS = 5;
const float FAINTEST_EDGE = 0.045;
const float SPECK_BLUR = 0.6;

float lumaAt(vec2 uv)
{
    return textureLod(uPicture, uv, 0.0).a;
}

void main()
{
    float middle = lumaAt(vUv);
    vec2 beside = vec2(lumaAt(vUv - vec2(uTexel.x, 0.0)), lumaAt(vUv + vec2(uTexel.x, 0.0)));
    vec2 stacked = vec2(lumaAt(vUv - vec2(0.0, uTexel.y)), lumaAt(vUv + vec2(0.0, uTexel.y)));
    float high = max(middle, max(max(beside.x, beside.y), max(stacked.x, stacked.y)));
    float contrast = high - min(middle, min(min(beside.x, beside.y), min(stacked.x, stacked.y)));
    bool isEdge = contrast > max(FAINTEST_EDGE, high * 0.11);

    bool isLevel = abs(stacked.x - middle) + abs(stacked.y - middle) >= abs(beside.x - middle) + abs(beside.y - middle);
    vec2 steps = (isLevel ? stacked : beside) - middle;
    bool backwards = abs(steps.x) >= abs(steps.y);
    float jump = backwards ? steps.x : steps.y;
    vec2 along = isLevel ? vec2(uTexel.x, 0.0) : vec2(0.0, uTexel.y);
    vec2 across = (uTexel - along) * (backwards ? -1.0 : 1.0);

    vec2 onEdge = vUv + across * 0.5;
    vec2 reach = vec2(0.0);
    vec2 change = vec2(0.0);
    vec2 searching = vec2(isEdge);
    for (int i = 0; i < SEARCH_STEPS; i++)
    {
        reach += searching * (1.0 + 0.5 * float(i * i));
        change = vec2(lumaAt(onEdge - along * reach.x), lumaAt(onEdge + along * reach.y)) - (middle + jump * 0.5);
        searching *= step(abs(change), vec2(abs(jump) * 0.25));
        if (searching == vec2(0.0)) break;
    }

    bool crosses = (reach.x < reach.y ? change.x : change.y) * jump > 0.0;
    float shift = crosses ? 0.5 - min(reach.x, reach.y) / (reach.x + reach.y + 1e-4) : 0.0;
    float speck = smoothstep(0.0, 1.0, abs(dot(beside + stacked, vec2(0.25)) - middle) / (contrast + 1e-4));
    shift = isEdge ? min(max(shift, speck * SPECK_BLUR), 0.5) : 0.0;
    result = vec4(textureLod(uPicture, vUv + across * shift, 0.0).rgb, 1.0);
}
#endif
