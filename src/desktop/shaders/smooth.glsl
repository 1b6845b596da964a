// Averages 4 x 4 texels with four filtered samples. With THRESHOLD it keeps only the light that blooms.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;
uniform vec2 uStep;
uniform vec4 uGain;

const float BLOOM_FROM = 1.1;
const float BLOOM_CEILING = 12.0;

void main()
{
    vec4 sum = textureLod(uSource, vUv + uStep, 0.0) + textureLod(uSource, vUv - uStep, 0.0)
        + textureLod(uSource, vUv + vec2(uStep.x, -uStep.y), 0.0) + textureLod(uSource, vUv - vec2(uStep.x, -uStep.y), 0.0);
    result = sum * 0.25;
#ifdef THRESHOLD
    float peak = max(result.r, max(result.g, result.b));
    result.rgb *= clamp(peak - BLOOM_FROM, 0.0, BLOOM_CEILING) / max(peak, 1e-3);
    if (!(peak < 6e4)) result = vec4(0.0);      // one overflowed pixel must not blacken the picture
#endif
    result *= uGain;
}
#endif
