// At half size: ambient occlusion in alpha and, with SHAFTS, sunlight caught by dust in the colour.
// Samples turn in a 4 x 4 pattern, which "smooth.glsl" averages away.
#include "screen.glsl"

#ifdef FRAGMENT
#include "frame.glsl"

uniform float uShafts;

const int OCCLUSION_PAIRS = 4;
const int SHAFT_STEPS = 14;
const float SHAFT_REACH = 70.0;

// Nearness is linear across a flat surface, so two opposite samples average to the middle one unless it lies in a hollow.
float occlusion(ivec2 pixel, float depth, float turn)
{
    ivec2 last = textureSize(uSceneDepth, 0) - 1;
    float reach = 0.022 / uTexel.y;
    float reachInWorld = depth * uLens.y * 0.044;
    float sum = 0.0;
    vec2 spoke = vec2(cos(turn * 6.283), sin(turn * 6.283));
    for (int i = 0; i < OCCLUSION_PAIRS; i++)
    {
        float share = (float(i) + 0.4 + fract(turn * 4.0)) / float(OCCLUSION_PAIRS);
        ivec2 offset = ivec2(spoke * (reach * share));
        offset = clamp(offset, -min(pixel, last - pixel), min(pixel, last - pixel));
        vec2 sides = vec2(texelFetch(uSceneDepth, pixel + offset, 0).r, texelFetch(uSceneDepth, pixel - offset, 0).r);
        float hollow = (depth - 2.0 / (1.0 / sides.x + 1.0 / sides.y)) / reachInWorld;
        float closeBy = fadeOut(2.5, 7.0, (depth - min(sides.x, sides.y)) / reachInWorld);
        sum += clamp(hollow / share - 0.04, 0.0, 1.0) * closeBy;
        spoke = mat2(-0.737, 0.675, -0.675, -0.737) * spoke;
    }
    return sum / float(OCCLUSION_PAIRS);
}

vec3 shafts(vec3 surface, float turn)
{
    float range = min(distance(surface, uEye), SHAFT_REACH);
    vec3 direction = normalize(surface - uEye);
    float lit = 0.0;
    for (int i = 0; i < SHAFT_STEPS; i++)
    {
        float along = range * (float(i) + turn) / float(SHAFT_STEPS);
        lit += sunShadow(uEye + direction * along, vec3(0.0), along);
    }
    float scatter = 0.75 + 0.5 * dot(direction, uSunDirection);
    return uSunLight * uShafts * scatter * 0.25 * (1.0 - exp(-0.06 * lit * range / float(SHAFT_STEPS)));
}

void main()
{
    ivec2 cell = ivec2(gl_FragCoord.xy);
    ivec2 pixel = cell * 2;
    float turn = float(((cell.x & 3) * 4 + (cell.y & 3)) * 7 & 15) / 16.0;
    float depth = texelFetch(uSceneDepth, pixel, 0).r;
    float clear = 1.0 / (1.0 + 3.0 * max(depth - uHaze.y, 0.0) * uHaze.x);
    result = vec4(0.0, 0.0, 0.0, occlusion(pixel, depth, turn) * 0.75 * clear);
#ifdef SHAFTS
    result.rgb = shafts(pointAt(vUv, depth), turn);
#endif
}
#endif
