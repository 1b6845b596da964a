// FXAA: finds the direction of an edge from the brightness in alpha and blurs along it. It also scales to the window.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uPicture;
uniform vec2 uTexel;

const float LONGEST_BLUR = 2.0;
const float FAINTEST_EDGE = 0.05;

vec4 at(vec2 offset)
{
    return textureLod(uPicture, vUv + offset * uTexel, 0.0);
}

void main()
{
    vec4 middle = at(vec2(0.0));
    vec4 corners = vec4(at(vec2(-0.5, 0.5)).a, at(vec2(0.5, 0.5)).a, at(vec2(-0.5, -0.5)).a, at(vec2(0.5, -0.5)).a);
    float low = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float high = max(max(corners.x, corners.y), max(corners.z, corners.w));

    vec2 along = vec2(corners.z + corners.w - corners.x - corners.y, corners.y + corners.w - corners.x - corners.z);
    along = normalize(along + 1e-4);
    vec2 far = clamp(along / (min(abs(along.x), abs(along.y)) * 8.0 + 1e-3), -LONGEST_BLUR, LONGEST_BLUR);
    vec4 narrow = (at(along * 0.42) + at(along * -0.42)) * 0.5;
    vec4 wide = narrow * 0.5 + (at(far) + at(-far)) * 0.25;

    vec4 blurred = wide.a < low || wide.a > high ? narrow : wide;
    bool edge = max(high, middle.a) - min(low, middle.a) > max(FAINTEST_EDGE, high * 0.125);
    result = vec4(edge ? blurred.rgb : middle.rgb, 1.0);
}
#endif
