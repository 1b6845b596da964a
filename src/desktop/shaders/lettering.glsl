// Letters in the world: paint that takes the light of the surface it lies on, or a glowing sign.
#include "frame.glsl"

#ifdef VERTEX
layout(location = 0) in vec4 aPositionU;
layout(location = 1) in vec4 aNormalV;
layout(location = 2) in vec4 aColour;
out vec3 vPosition;
out vec2 vUv;
flat out vec3 vNormal;
flat out vec4 vColour;

void main()
{
    vPosition = aPositionU.xyz;
    vNormal = aNormalV.xyz;
    vUv = vec2(aPositionU.w, aNormalV.w);
    vColour = aColour;
    // Drawn a little nearer than it is, so that it may lie right on a surface.
    gl_Position = uViewProjection * vec4(mix(vPosition, uEye, 0.001 * (1.0 - uLens.z)), 1.0);
}
#endif

#ifdef FRAGMENT
in vec3 vPosition;
in vec2 vUv;
flat in vec3 vNormal;       // zero for letters that glow
flat in vec4 vColour;
uniform sampler2D uLetters;
out vec4 oColour;

void main()
{
    // Seen from close by, the atlas's one pixel of blur would be many on the screen: steepen it again.
    vec2 texels = fwidth(vUv) * vec2(textureSize(uLetters, 0));
    float enlarged = clamp(1.0 / max(texels.x, texels.y), 1.0, 3.0);
    float ink = clamp((texture(uLetters, vUv, -0.6).r - 0.5) * enlarged + 0.5, 0.0, 1.0);

    vec3 light = vec3(1.1);
    if (vNormal != vec3(0.0))
    {
        vec3 sun = uSunLight * max(dot(vNormal, uSunDirection), 0.0) * sunVisibility(vPosition, vNormal);
        light = sun + ambientLight(vNormal) + lampLight(vPosition, vNormal);
    }

    vec4 haze = hazeAt(vPosition);
    oColour = vec4(mix(toLinear(vColour.rgb) * light, haze.rgb, haze.a), 1.0) * (ink * vColour.a);
}
#endif
