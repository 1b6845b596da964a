// Lines and trails, as ribbons that StrokePass has already turned to face the eye or laid flat.
#include "frame.glsl"

// The values of StrokeStyle.
const int SOLID = 0, GLOW = 1, VAPOUR = 2, TRACK = 3;

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif
PASSED vec3 vPosition;
PASSED vec4 vColour;
PASSED vec3 vPlace;     // -1 to 1 across, the share of the way along, and the length along in widths
PASSED vec4 vHaze;

#ifdef VERTEX
layout(location = 0) in vec4 aPosition;
layout(location = 1) in vec4 aColour;
layout(location = 2) in vec4 aPlace;

void main()
{
    vPosition = aPosition.xyz;
    vColour = aColour;
    vPlace = aPlace.xyz;
    vHaze = hazeAt(vPosition);
    gl_Position = uViewProjection * vec4(vPosition, 1.0);
}
#endif

#ifdef FRAGMENT
uniform int uStyle;
uniform float uFlicker;
uniform int uHasPicture;
uniform sampler2D uPicture;
out vec4 result;

const vec3 UP = vec3(0.0, 1.0, 0.0);

void main()
{
    vec4 colour = vColour;
    if (uHasPicture != 0)
    {
        vec4 texel = texture(uPicture, vec2(vPlace.y, vPlace.x * 0.5 + 0.5));
        colour *= vec4(toLinear(texel.rgb), texel.a);
    }

    vec4 noise = texture(uNoise, vec2(vPlace.z * 0.012, vPlace.x * 0.07));
    float body = max(1.0 - vPlace.x * vPlace.x, 0.0);
    colour.a *= mix(1.0, smoothstep(0.25, 0.65, noise.g), uFlicker);
    if (uStyle == GLOW)
    {
        result = vec4(colour.rgb * (colour.a * body * body * body * (1.0 - vHaze.a)), 0.0);
        return;
    }

    if (uStyle == VAPOUR)
    {
        colour.rgb *= ambientLight(UP) + uSunLight * (0.22 + 0.3 * noise.g);
        colour.a *= smoothstep(0.0, 1.0, body * (0.45 + noise.b));
    }
    else if (uStyle == TRACK)
    {
        float streak = texture(uNoise, vec2(vPlace.z * 0.03, vPlace.x * 0.4)).g;
        float ragged = texture(uNoise, vec2(vPlace.z * 0.2, vPlace.x * 0.1)).g;
        colour.rgb *= mix(0.45, 1.5, streak) * mix(1.5, 0.7, body);
        colour.rgb *= ambientLight(UP) + uSunLight * (uSunDirection.y * sunVisibility(vPosition, UP));
        colour.a *= smoothstep(0.0, 0.1, body - ragged * 0.6);
    }
    else
    {
        colour.a *= min(body * 2.5, 1.0);
    }
    result = vec4(mix(colour.rgb, vHaze.rgb, vHaze.a), 1.0) * colour.a;
}
#endif
