// Puffs, wisps, glows, rings and flares: one quad for each, sorted from far to near by ParticlePass.
#include "frame.glsl"
#include "heat.glsl"

// The values of ParticleShape, and the flare that takes the chip's place.
const int PUFF = 0, WISP = 1, GLOW = 2, RING = 3, FLARE = 4;

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif
PASSED vec2 vCorner;            // -1 to 1 across the quad
PASSED float vDepth;
flat PASSED vec4 vColour;
flat PASSED vec4 vOutward;      // and the heat
flat PASSED vec4 vHaze;
flat PASSED vec4 vLamps;        // and the share of the sun that arrives
flat PASSED vec4 vPattern;      // where its picture lies in the atlas, a seed, and the radius
flat PASSED vec3 vAcross;
flat PASSED vec3 vAlong;
flat PASSED int vShape;

#ifdef VERTEX
layout(location = 0) in vec4 aPlace;        // centre, radius
layout(location = 1) in vec4 aColour;
layout(location = 2) in vec4 aOutward;      // and the heat
layout(location = 3) in vec4 aStretch;      // and the shape
layout(location = 4) in vec4 aSeed;         // and the age

const vec2 CORNERS[6] = vec2[](vec2(-1, -1), vec2(1, -1), vec2(1, 1), vec2(-1, -1), vec2(1, 1), vec2(-1, 1));

void main()
{
    vShape = int(aStretch.w);
    vCorner = CORNERS[gl_VertexID];
    vec3 centre = aPlace.xyz;
    float depth = dot(centre - uEye, uEyeForward);

    // Nothing is drawn thinner than a pixel; what would be is drawn fainter, so that it does not glitter.
    float radius = max(aPlace.w, mix(depth, 1.0, uLens.z) * uLens.y * uTexel.y * 2.4);
    vColour = vec4(aColour.rgb, aColour.a * aPlace.w / radius);

    float turn = vShape == FLARE ? 0.0 : aSeed.x * 6.283 + (aSeed.y - 0.5) * 1.2 * sqrt(aSeed.w);
    vAcross = uEyeRight * cos(turn) + uEyeUp * sin(turn);
    vAlong = uEyeUp * cos(turn) - uEyeRight * sin(turn);
    float halfLength = radius;
    vec3 ray = normalize(centre - uEye);
    vec3 streak = aStretch.xyz - ray * dot(aStretch.xyz, ray);
    if (dot(streak, streak) > 1e-6)
    {
        vAlong = normalize(streak);
        vAcross = cross(vAlong, ray);
        halfLength += length(streak) * 0.5;
        centre -= aStretch.xyz * 0.5;
    }
    if (vShape == RING)
    {
        vAcross = vec3(1, 0, 0);
        vAlong = vec3(0, 0, 1);
    }

    vec3 position = centre + vAcross * (vCorner.x * radius) + vAlong * (vCorner.y * halfLength);
    if (vShape != RING)
    {
        // The quad stands at the front of the ball that it shows, and a flare in front of the lamp that makes it.
        position = mix(position, uEye, min(radius * 0.6 / depth, 0.5) * (1.0 - uLens.z));
    }

    bool lit = vShape != GLOW && vShape != FLARE;
    vDepth = dot(position - uEye, uEyeForward);
    vOutward = aOutward;
    vHaze = hazeAt(centre);
    vLamps = lit ? vec4(lampLight(centre, aOutward.xyz) * 0.3, mix(0.8, 1.0, cloudLight(centre))) : vec4(0.0);
    vPattern = vec4(step(0.5, fract(aSeed.xy * 17.0)) * 0.5 + 0.25, aSeed.z, radius);
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
uniform sampler2D uPuffs;
out vec4 result;

vec3 smokeLight(vec3 normal)
{
    float sunward = clamp(dot(normal, uSunDirection) * 0.6 + 0.45, 0.0, 1.0);
    return ambientLight(normal) * 1.15 + uSunLight * (vLamps.w * (0.07 + sunward * sunward * 0.6)) + vLamps.rgb;
}

// Fire shines through haze better than smoke does.
vec4 veiled(vec3 lit, vec3 glow, float cover)
{
    return vec4(mix(lit, vHaze.rgb, vHaze.a * 0.68) + glow * (1.0 - vHaze.a * 0.65), 1.0) * cover;
}

vec4 puff()
{
    vec4 lump = texture(uPuffs, vPattern.xy + vCorner * 0.25);
    vec2 slope = lump.xy * 2.0 - 1.0;
    float facing = sqrt(max(1.0 - dot(slope, slope), 0.0));
    vec3 normal = normalize(vAcross * slope.x + vAlong * slope.y - uEyeForward * (facing * 0.55) + vOutward.xyz * 1.15);

    // Thick smoke and fire have a crisp edge; as a puff thins, its edge softens and its crevices even out.
    float dense = vColour.a * vColour.a;
    float cover = smoothstep(0.0, mix(0.95, 0.55, dense), lump.a) * vColour.a;
    vec3 lit = vColour.rgb * smokeLight(normal) * mix(1.0, 0.74 + 0.32 * lump.z, dense);
    float heat = vOutward.w * (0.5 + 0.24 * facing * facing + 0.3 * lump.z);
    return veiled(lit, heatGlow(heat), cover);
}

vec4 wisp()
{
    float grain = texture(uNoise, vCorner * vec2(0.16, 0.05) + vPattern.z * 7.0).g;
    float body = max(1.0 - dot(vCorner, vCorner), 0.0);
    vec3 normal = normalize(vOutward.xyz * 0.7 + vAcross * (vCorner.x * 0.3) + vec3(0.0, 0.8, 0.0));
    return veiled(vColour.rgb * smokeLight(normal), heatGlow(vOutward.w * body), body * smoothstep(0.1, 0.7, grain) * vColour.a);
}

vec4 ring()
{
    float grain = texture(uNoise, vCorner * 0.9 + vPattern.z * 7.0).g;
    float radius = length(vCorner) + (grain - 0.5) * 0.05;
    float band = fadeOut(0.9, 0.97, radius) * (smoothstep(0.76, 0.9, radius) * 0.8 + smoothstep(0.4, 0.9, radius) * 0.2);
    return veiled(vColour.rgb * smokeLight(uSunDirection), heatGlow(vOutward.w), band * min(grain * 1.7, 1.0) * vColour.a);
}

vec4 glow()
{
    float squared = dot(vCorner, vCorner);
    float body = max(1.0 - squared, 0.0);
    float light = body * body / (1.0 + 7.0 * squared);
    if (vShape == FLARE)
    {
        vec2 off = abs(vCorner);
        light = light * light * 0.6 + light * 0.08 + body * body * 0.5 * (exp(-off.y * 45.0) + 0.5 * exp(-off.x * 45.0));
    }
    return vec4(vColour.rgb * (light * vOutward.w * vColour.a * (1.0 - vHaze.a)), 0.0);
}

void main()
{
    float softness = vShape == RING ? 0.5 : vPattern.w * 0.55;
    float clear = clamp((sceneDepth() - vDepth) / softness, 0.0, 1.0);
    if (vShape == PUFF) result = puff() * clear;
    else if (vShape == WISP) result = wisp() * clear;
    else if (vShape == RING) result = ring() * clear;
    else result = glow() * clear;
}
#endif
