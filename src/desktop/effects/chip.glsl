// Solid, tumbling fragments: each a skewed wedge, flat shaded.
#ifdef VERTEX
#include "frame.glsl"
#include "heat.glsl"

layout(location = 0) in vec4 aPlace;        // centre, radius
layout(location = 1) in vec4 aColour;
layout(location = 2) in vec4 aOutward;      // and the heat
layout(location = 3) in vec4 aProportions;
layout(location = 4) in vec4 aSeed;         // and the age
flat out vec3 vLight;

const vec3 CORNERS[6] = vec3[](
    vec3(-1, -1, -1), vec3(1, -1, -0.7), vec3(0.2, -1, 1.2), vec3(-0.8, 1, -0.9), vec3(0.9, 1, -0.8), vec3(-0.3, 1, 1));
const ivec3 FACES[8] = ivec3[](
    ivec3(0, 1, 2), ivec3(3, 5, 4), ivec3(0, 3, 4), ivec3(0, 4, 1), ivec3(1, 4, 5), ivec3(1, 5, 2), ivec3(2, 5, 3), ivec3(2, 3, 0));

vec3 tumbled(vec3 point)
{
    vec3 axis = normalize(aSeed.xyz - 0.499);
    float angle = aSeed.x * 40.0 + aSeed.w * (4.0 + 8.0 * aSeed.y);
    return mix(axis * dot(axis, point), point, cos(angle)) + cross(axis, point) * sin(angle);
}

void main()
{
    ivec3 face = FACES[gl_VertexID / 3];
    vec3 first = CORNERS[face.x];
    vec3 normal = tumbled(normalize(cross(CORNERS[face.y] - first, CORNERS[face.z] - first) / aProportions.xyz));
    vec3 position = aPlace.xyz + tumbled(CORNERS[face[gl_VertexID % 3]] * aProportions.xyz) * (aPlace.w * aColour.a);

    vec3 light = ambientLight(normal) + lampLight(position, normal) + uSunLight * max(dot(normal, uSunDirection), 0.0) * 0.85;
    vec4 haze = hazeAt(position);
    vLight = mix(aColour.rgb * light + heatGlow(aOutward.w), haze.rgb, haze.a);
    gl_Position = uViewProjection * vec4(position, 1.0);
}
#endif

#ifdef FRAGMENT
flat in vec3 vLight;
out vec4 result;

void main()
{
    result = vec4(vLight, 1.0);
}
#endif
