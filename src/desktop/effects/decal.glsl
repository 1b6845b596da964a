// Marks on the ground. Each draws the inside of its box and paints the solid surface that is seen through it.
#include "frame.glsl"
#include "heat.glsl"

// The values of DecalPattern.
const int SCORCH = 0, STAIN = 1, PIT = 2;

#ifdef VERTEX
#define PASSED flat out
#else
#define PASSED flat in
#endif
PASSED vec4 vPlace;     // centre, reach up and down
PASSED vec4 vSpan;      // radii, and the level direction of its length
PASSED vec4 vColour;
PASSED vec4 vKind;      // pattern, heat, seed

#ifdef VERTEX
layout(location = 0) in vec4 aPlace;
layout(location = 1) in vec4 aSpan;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec4 aKind;

const vec2 QUAD[6] = vec2[](vec2(-1, -1), vec2(1, 1), vec2(1, -1), vec2(-1, -1), vec2(-1, 1), vec2(1, 1));

void main()
{
    vPlace = aPlace;
    vSpan = aSpan;
    vColour = aColour;
    vKind = aKind;

    int face = gl_VertexID / 6;
    float side = face < 3 ? 1.0 : -1.0;
    vec3 corner = vec3(QUAD[gl_VertexID % 6] * vec2(side, 1.0), side);
    corner = face % 3 == 0 ? corner : face % 3 == 1 ? corner.yzx : corner.zxy;
    vec2 level = vec2(aSpan.w, -aSpan.z) * (corner.x * aSpan.x) + aSpan.zw * (corner.z * aSpan.y);
    gl_Position = uViewProjection * vec4(aPlace.xyz + vec3(level.x, corner.y * aPlace.w, level.y), 1.0);
}
#endif

#ifdef FRAGMENT
out vec4 result;

void main()
{
    vec3 position = pointAt(gl_FragCoord.xy * uTexel, sceneDepth());
    vec3 offset = position - vPlace.xyz;
    vec2 at = vec2(dot(offset.xz, vec2(vSpan.w, -vSpan.z)), dot(offset.xz, vSpan.zw)) / vSpan.xy;
    float radius = length(at);
    if (radius > 1.0 || abs(offset.y) > vPlace.w) discard;

    int pattern = int(vKind.x);
    vec4 noise = textureLod(uNoise, offset.xz * (0.3 / min(min(vSpan.x, vSpan.y), 45.0)) + vKind.z, 0.0);
    float rays = textureLod(uNoise, at / max(radius, 0.01) * 0.42 + vKind.z, 0.0).g;
    float cover = pattern == STAIN
        ? fadeOut(0.75, 1.1, radius + 0.1 + noise.g * noise.g * 0.6)
        : fadeOut(0.5, 1.0, radius * (0.95 + rays * rays * 1.1) + (noise.b - 0.5) * 0.2 * (1.0 - radius));

    vec3 normal = vec3(0.0, 1.0, 0.0);
    vec3 colour = vColour.rgb * (0.55 + 0.9 * noise.b);
    if (pattern == PIT)
    {
        const float LIP = 0.42;
        float slope = radius < LIP ? -radius / LIP * 1.4 : 0.8 * smoothstep(LIP + 0.2, LIP, radius);
        normal = normalize(normal + normalize(vec3(offset.x, 1e-4, offset.z)) * slope);
        colour *= mix(0.25, 1.0, smoothstep(0.1, LIP, radius));
    }

    cover *= vColour.a * fadeOut(0.7, 1.0, abs(offset.y) / vPlace.w);
    vec3 sun = uSunLight * (max(dot(normal, uSunDirection), 0.0) * sunVisibility(position, vec3(0.0, 1.0, 0.0)));
    vec3 embers = heatGlow(vKind.y * smoothstep(0.52, 0.85, noise.b * 0.6 + noise.g * 0.45) * cover * 1.1);
    vec4 haze = hazeAt(position);
    result = vec4(mix(colour * (ambientLight(normal) + sun + lampLight(position, normal)) + embers, haze.rgb, haze.a), 1.0) * cover;
}
#endif
