// Averages 4 x 4 texels with four filtered samples round a corner between texels. With THRESHOLD it keeps only the light that blooms.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform vec2 uStep;

const float BLOOM_FROM = 1.1;
const float BLOOM_CEILING = 12.0;

void main()
{
#ifdef SAME_SIZE
    vec2 corner = vUv + uStep * 0.5;
#else
    vec2 corner = vUv;
#endif
    vec2 mirrored = vec2(uStep.x, -uStep.y);
    result = 0.25 * (textureLod(uSource, corner + uStep, 0.0) + textureLod(uSource, corner - uStep, 0.0)
        + textureLod(uSource, corner + mirrored, 0.0) + textureLod(uSource, corner - mirrored, 0.0));
#ifdef THRESHOLD
    float peak = max(result.r, max(result.g, result.b));
    result.rgb *= clamp(peak - BLOOM_FROM, 0.0, BLOOM_CEILING) / max(peak, 1e-3);
    if (!(peak < 6e4)) result = vec4(0.0);      // one overflowed pixel must not blacken the picture
#endif
#ifndef SAME_SIZE
    result.a = 0.0;                             // so that blending adds it
#endif
}
#endif
