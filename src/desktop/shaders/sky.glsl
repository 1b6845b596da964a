// The sky behind everything: gradient, sun or moon, stars, high wisps and a storm's deck of cloud.
#include "screen.glsl"

#ifdef FRAGMENT
#include "frame.glsl"

uniform vec4 uWisps;            // colour, cover
uniform vec4 uStorm;            // colour, cover
uniform float uSunDisc;

vec3 stars(vec3 direction)
{
    vec3 grid = direction * 110.0;
    vec3 cell = fract(floor(grid) * vec3(0.1031, 0.1030, 0.0973));
    cell += dot(cell, cell.yxz + 33.33);
    cell = fract((cell.xxy + cell.yxx) * cell.zyx);
    float spot = fadeOut(0.0, 0.24, length(fract(grid) - 0.3 - 0.4 * cell));
    return vec3(0.8, 0.88, 1.0) * spot * smoothstep(0.86, 1.0, fract(cell.x * 37.0)) * 2.5 * smoothstep(0.03, 0.25, direction.y);
}

vec3 sunOrMoon(vec3 direction)
{
    float away = 1.0 - dot(direction, uSunDirection);
    float disc = fadeOut(0.00030, 0.00042, away);
    float halo = 0.0006 / (away + 0.0016);
    return uSunLight * uSunDisc * (disc * 7.0 + halo * 0.8);
}

void main()
{
    vec3 direction = normalize(pointAt(vUv, 1.0) - uEye);
    vec3 sky = skyGradient(direction) + sunOrMoon(direction) + stars(direction) * uNight;

    // Both layers lie on a shallow dome, so that they crowd together towards the horizon.
    vec2 dome = direction.xz / (max(direction.y, 0.0) + 0.13);
    vec2 drift = uTime * vec2(0.0012, 0.0005);
    vec4 broad = texture(uNoise, dome * vec2(0.08, 0.14) + drift);
    vec4 fine = texture(uNoise, dome * vec2(0.19, 0.33) + broad.rg * 0.09 + drift * 2.0);

    float wisps = smoothstep(0.74 - uWisps.a * 0.5, 1.02 - uWisps.a * 0.5, broad.g * 0.6 + fine.g * 0.4);
    sky = mix(sky, uWisps.rgb, wisps * smoothstep(0.02, 0.16, direction.y) * 0.85 * step(0.001, uWisps.a));

    float billow = broad.r * 0.55 + fine.g * 0.45;
    float deck = smoothstep(0.0, 0.035, direction.y - 0.075 + (billow - 0.5) * 0.16);
    vec3 underside = uStorm.rgb * mix(0.35, 2.6, smoothstep(0.3, 0.8, billow) * (0.6 + 0.4 * fine.a));
    underside = mix(underside, uHorizon, 0.3 * fadeOut(0.04, 0.2, direction.y) * billow);
    sky = mix(sky, underside, deck * uStorm.a);

    result = vec4(sky, 1.0);
}
#endif
