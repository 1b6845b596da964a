// Looks up the sun's shadow map: a sharp tile for what is near the eye, and a wide one for the rest.

uniform sampler2D uShadowMap;
uniform mat4 uSunView;          // world to the sun's axes
uniform vec4 uShadowScale[2];   // the sun's axes to a tile's -1 to 1; w is the size of a texel in the world
uniform vec4 uShadowShift[2];
uniform vec4 uShadowTile[2];    // a tile's centre and half its size, in texels
uniform float uShadowSplit;     // the near tile serves up to this distance

float litAt(ivec2 texel, float depth)
{
    return step(depth, texelFetch(uShadowMap, texel, 0).r);
}

float sunShadow(vec3 position, vec3 normal, float range)
{
    bool near = range < uShadowSplit;
    vec4 scale = near ? uShadowScale[0] : uShadowScale[1];
    vec4 shift = near ? uShadowShift[0] : uShadowShift[1];
    vec4 tile = near ? uShadowTile[0] : uShadowTile[1];

    // Looking up a little way off the surface keeps it from shading itself.
    vec3 place = (uSunView * vec4(position + normal * (scale.w * 1.7), 1.0)).xyz;
    place.z -= scale.w * 0.6;
    place = place * scale.xyz + shift.xyz;
    float depth = min(place.z * 0.5 + 0.5, 1.0);
    vec2 at = tile.xy + clamp(place.xy, -0.99, 0.99) * tile.zw;

#ifdef SOFT_SHADOWS
    ivec2 texel = ivec2(at);
    vec2 part = fract(at);
    vec3 across = vec3(1.0 - part.x, 1.0, part.x) * 0.5;
    vec3 down = vec3(1.0 - part.y, 1.0, part.y) * 0.5;
    float lit = 0.0;
    for (int row = 0; row < 3; row++)
    {
        ivec2 middle = texel + ivec2(0, row - 1);
        lit += down[row] * dot(across, vec3(litAt(middle - ivec2(1, 0), depth), litAt(middle, depth), litAt(middle + ivec2(1, 0), depth)));
    }
#elif defined(ONE_TEXEL_SHADOWS)
    float lit = litAt(ivec2(at), depth);
#else
    ivec2 texel = ivec2(at - 0.5);
    vec2 part = fract(at - 0.5);
    float lit = mix(mix(litAt(texel, depth), litAt(texel + ivec2(1, 0), depth), part.x),
                    mix(litAt(texel + ivec2(0, 1), depth), litAt(texel + ivec2(1, 1), depth), part.x), part.y);
#endif
    return mix(lit, 1.0, smoothstep(0.92, 0.99, max(abs(place.x), abs(place.y))));
}
