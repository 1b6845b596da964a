// Every mesh. What a surface looks like comes in with its vertices (see SurfaceFinish), so that one pass without branches
// serves them all; whatever is dear and rare is switched on per batch by a define (see MeshFeatures).

// Without soft shadows a mesh reads one texel of the sun's map, a quarter of the look-ups: over a town from the air its steps
// are a pixel or two of the cheap picture.
#ifndef SOFT_SHADOWS
#define ONE_TEXEL_SHADOWS
#endif
#include "frame.glsl"

uniform vec4 uTint;
uniform vec4 uMaterial;         // soot, soft edges, faces the camera, flutter
uniform vec2 uScroll;
uniform float uLandScale;
uniform float uCovers;          // 0 for a material that only adds light

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

VARYING vec3 vPosition;
VARYING vec3 vNormal;
VARYING vec4 vColour;
VARYING vec4 vPattern;          // place in the noise, place across the stripes, glow
flat VARYING vec4 vGloss;       // highlight, sharpness, mirror, 1 for water
flat VARYING vec4 vGrain;       // mottling, grain, stripes, the share of a stripe's period that is light
#ifdef TEXTURED
VARYING vec2 vUv;
#endif

#ifdef VERTEX
#include "placement.glsl"

layout(location = 1) in vec4 aNormal;       // w: a window's lot in the draw for lit rooms, or -1 for what glows always
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec4 aUvPattern;
layout(location = 4) in vec4 aGloss;
layout(location = 5) in vec4 aGrain;
layout(location = 9) in vec4 aTint;
layout(location = 10) in vec4 aCopy;        // texture offset, a number of this copy's own
layout(location = 11) in vec2 aLie;         // 1 / the size of a pattern that lies on the land, place across the stripes

const float GLOW = 2.6;
const vec3 ROOM_LIGHT = vec3(1.0, 0.62, 0.24);

void main()
{
    vec3 squaredScale = aRowX.xyz * aRowX.xyz + aRowY.xyz * aRowY.xyz + aRowZ.xyz * aRowZ.xyz + 1e-12;
    vec3 point = aPosition;
    vec3 normal = aNormal.xyz;
#ifdef DEFORMED
    float wave = point.x * 3.4 + point.y * 1.3 - uTime * 4.0 + aCopy.z * 6.0;
    point.z += sin(wave) * point.x * uMaterial.w;
    normal.x -= normal.z * cos(wave) * uMaterial.w * 5.0;
#endif
    normal /= squaredScale;
    vPosition = placed(point);
    vNormal = vec3(dot(aRowX.xyz, normal), dot(aRowY.xyz, normal), dot(aRowZ.xyz, normal));
#ifdef DEFORMED
    if (uMaterial.z > 0.0)
    {
        mat3 facing = mat3(uEyeRight, uEyeUp, uEyeForward);
        vPosition = placed(vec3(0.0)) + facing * (point * sqrt(squaredScale));
        vNormal = facing * aNormal.xyz;
    }
#endif
    gl_Position = uViewProjection * vec4(vPosition, 1.0);

    float room = aNormal.w > 0.0 ? uNight * step(0.4, fract(aNormal.w + aCopy.z)) : 0.0;
    vColour = aColour * aTint * uTint;
    vColour.rgb = mix(vColour.rgb, ROOM_LIGHT * (0.4 + 0.6 * aNormal.w), room * (1.0 - uMaterial.x));
    vPattern.xy = aLie.x > 0.0 ? vPosition.xz * aLie.x / uLandScale : aUvPattern.zw + aCopy.z;
    vPattern.z = aLie.y;
    vPattern.w = (aNormal.w < 0.0 ? GLOW : room * 1.7) * (1.0 - uMaterial.x);
    vGloss = aGloss;
    vGrain = aGrain;
#ifdef TEXTURED
    vUv = aUvPattern.xy + aCopy.xy + uScroll;
#endif
}
#else
#include "surface.glsl"

uniform sampler2D uTexture;

out vec4 result;

void main()
{
    vec4 colour = vColour;
#ifdef TEXTURED
    vec4 texel = texture(uTexture, vUv);
    colour *= vec4(toLinear(texel.rgb), texel.a);
#endif
#ifdef CUTOUT
    if (colour.a < 0.5) discard;
#endif
    vec3 toEye = normalize(uEye - vPosition);
    vec3 normal = normalize(vNormal);
#ifdef TWO_SIDED
    normal = faceforward(normal, -toEye, normal);
#endif
#ifndef UNLIT
    colour.rgb = shade(colour.rgb, normal, toEye);
#endif
    vec4 haze = hazeAt(vPosition);
#ifdef BLENDED
    float facing = dot(normal, toEye);
    colour.a = clamp(colour.a, 0.0, 1.0) * mix(1.0, smoothstep(0.0, 0.8, abs(facing)), uMaterial.y);
    result = vec4(mix(colour.rgb, haze.rgb * uCovers, haze.a), uCovers) * colour.a;
#else
    result = vec4(mix(colour.rgb, haze.rgb, haze.a), 1.0);
#endif
}
#endif
