// What every 3D pass knows about the frame: the camera, the light and the air. Frame.Apply sets all of it.
// Colours are linear and may exceed 1.

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec3 uEyeRight;
uniform vec3 uEyeUp;
uniform vec3 uEyeForward;
uniform vec4 uLens;             // half the view's width and height (at depth 1 in perspective), 1 if orthographic, far plane
uniform vec2 uTexel;            // one pixel of the 3D picture, in texture coordinates
uniform float uTime;            // game seconds

uniform vec3 uSunDirection;     // towards the sun
uniform vec3 uSunLight;
uniform vec3 uSkyAmbient;
uniform vec3 uGroundAmbient;
uniform vec3 uHorizon;
uniform vec3 uMidSky;
uniform vec3 uZenith;
uniform vec2 uHaze;             // density per unit, and the distance at which it starts
uniform vec2 uCloudShadow;      // share of the sun taken, and 1 / the size of the pattern
uniform float uNight;           // 0 by day, 1 at night

const int MAX_LAMPS = 12;
#if defined(NO_LAMPS)           // a count that is known beforehand lets the loop unroll, which is several times faster
const int uLampCount = 0;
#elif defined(FEW_LAMPS)
const int uLampCount = 3;
#elif defined(MANY_LAMPS)
const int uLampCount = MAX_LAMPS;
#else
uniform int uLampCount;
#endif
uniform vec4 uLampPlace[MAX_LAMPS];     // position, 1 / range squared
uniform vec4 uLampLight[MAX_LAMPS];     // light, cone offset
uniform vec4 uLampCone[MAX_LAMPS];      // direction times the cone's sharpness; zero for a lamp that shines all round

uniform sampler2D uNoise;       // tiles; r and g are cloudy, b is fine grain, a is cells
uniform sampler2D uSceneDepth;

#include "shadow.glsl"

float fadeOut(float from, float to, float value)
{
    return 1.0 - smoothstep(from, to, value);
}

vec3 toLinear(vec3 colour)
{
    return colour * (colour * (colour * 0.305306 + 0.682171) + 0.012523);
}

// Sky from above, ground from below, and on the shaded side a little of what sunlit things throw back.
vec3 ambientLight(vec3 normal)
{
    float thrownBack = max(-dot(normal.xz, uSunDirection.xz), 0.0) * 0.45;
    return mix(uGroundAmbient, uSkyAmbient, normal.y * 0.5 + 0.5) + (uGroundAmbient + uSkyAmbient * 0.4) * thrownBack;
}

// The light of all point and spot lights on a surface. It wraps a little round edges, as light from a fireball does.
vec3 lampLight(vec3 position, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLampPlace[i].xyz - position;
        float squared = dot(toLamp, toLamp) + 1e-4;
        toLamp *= inversesqrt(squared);
        float share = squared * uLampPlace[i].w;
        float reach = max(1.0 - share, 0.0);
        float cone = clamp(uLampLight[i].w - dot(toLamp, uLampCone[i].xyz), 0.0, 1.0);
        float facing = max(dot(normal, toLamp) * 0.8 + 0.2, 0.0);
        sum += uLampLight[i].rgb * (reach * reach / (1.0 + 7.0 * share) * cone * facing);
    }
    return sum;
}

const float CLOUD_BASE = 70.0;
const float CLOUD_TOP = 115.0;

// The share of the sun that passes the drifting clouds.
float cloudLight(vec3 position)
{
    vec2 onGround = position.xz - uSunDirection.xz * position.y;
    float cloud = textureLod(uNoise, onGround * uCloudShadow.y + uTime * vec2(0.0016, 0.0007), 0.0).r;
    return 1.0 - uCloudShadow.x * smoothstep(0.56, 0.68, cloud) * fadeOut(CLOUD_BASE, CLOUD_TOP, position.y);
}

float sunVisibility(vec3 position, vec3 normal)
{
    return sunShadow(position, normal, distance(position, uEye)) * cloudLight(position);
}

// The cloudless sky in a direction, or below the horizon the colour of the haze.
vec3 skyGradient(vec3 direction)
{
    float height = max(direction.y, 0.0);
    float blueAbove = 1.0 - exp2(-height * (6.0 + 55.0 * height));
    float blueBelow = clamp(-direction.y * 2.4, 0.0, 0.8);
    vec3 sky = mix(uHorizon, uMidSky, blueAbove + blueBelow);
    sky = mix(sky, uZenith, smoothstep(0.06, 0.62, height));
    float towardsSun = max(dot(direction, uSunDirection), 0.0);
    towardsSun *= towardsSun;
    return sky + uHorizon * (0.3 * towardsSun * towardsSun);
}

// The haze between the eye and a point: its colour, and how much of the point it hides.
// It closes completely at the far plane, so that nothing ends at a visible edge.
vec4 hazeAt(vec3 position)
{
    vec3 ray = position - uEye;
    float range = length(ray);
    vec3 direction = ray / range;
    float depth = max(range - uHaze.y, 0.0) * uHaze.x;
    depth *= 0.3 + 0.2 * depth;         // it sets in gently, so that the middle distance keeps its colour
    float amount = depth / (1.0 + depth);
    amount = mix(amount, 1.0, smoothstep(0.6 * uLens.w, uLens.w, range));
    return vec4(skyGradient(direction), amount * (1.0 - uLens.z));
}

// The point seen at a place on the picture (0 to 1 each way) and a depth along the view.
vec3 pointAt(vec2 uv, float depth)
{
    vec2 across = (uv * 2.0 - 1.0) * uLens.xy * mix(depth, 1.0, uLens.z);
    return uEye + uEyeRight * across.x + uEyeUp * across.y + uEyeForward * depth;
}

#ifdef FRAGMENT
// How far along the view the nearest solid surface lies behind this pixel.
float sceneDepth()
{
    return texelFetch(uSceneDepth, ivec2(gl_FragCoord.xy), 0).r;
}
#endif
