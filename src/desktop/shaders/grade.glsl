// From linear light to the colours of the screen: bloom, roll-off, contrast, saturation and vignette. Alpha is the luma, for the
// anti-aliasing, except where the grade goes straight onto the window, which it leaves opaque.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uScene;
uniform sampler2D uBloom;

const float BLOOM = 0.2;
const float KNEE = 0.55;
const float CONTRAST = 0.3;
const float SATURATION = 0.88;
const vec3 VIGNETTE = vec3(0.60, 0.64, 0.76);
const vec3 LUMA = vec3(0.299, 0.587, 0.114);

void main()
{
#ifdef TO_WINDOW
    vec3 light = max(textureLod(uScene, vUv, 0.0).rgb, 0.0);
#else
    vec3 light = max(texelFetch(uScene, ivec2(gl_FragCoord.xy), 0).rgb, 0.0);
#endif
#ifdef BLOOMS
    light += textureLod(uBloom, vUv, 0.0).rgb * BLOOM;
#endif
    vec2 fromCentre = vUv - 0.5;
    light *= mix(vec3(1.0), VIGNETTE, smoothstep(0.08, 0.55, dot(fromCentre, fromCentre)));

    vec3 over = max(light - KNEE, 0.0);
    light = min(light, KNEE) + (1.0 - KNEE) * (1.0 - exp(-over / (1.0 - KNEE)));

    vec3 root = sqrt(light);
    vec3 colour = mix(root, sqrt(root), 0.12);      // within a shade of gamma 2.2, and much cheaper
    colour = mix(colour, colour * colour * (3.0 - 2.0 * colour), CONTRAST);
    float luma = dot(colour, LUMA);
    float dither = fract(52.9829 * fract(dot(gl_FragCoord.xy, vec2(0.06711, 0.00584)))) - 0.5;
#ifdef TO_WINDOW
    result = vec4(mix(vec3(luma), colour, SATURATION) + dither / 255.0, 1.0);
#else
    result = vec4(mix(vec3(luma), colour, SATURATION) + dither / 255.0, luma);
#endif
}
#endif
