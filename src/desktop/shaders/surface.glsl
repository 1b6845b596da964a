// The grain, gloss and lighting of a mesh's surface; part of "mesh.glsl".

const vec3 SOOT = vec3(0.022, 0.018, 0.017);

// Furrows and rows of tiles, from -1 to 1. They melt away before they are fine enough to shimmer.
float stripes()
{
    float blur = fwidth(vPattern.z) * 1.5 + 0.1;
    float ridge = abs(fract(vPattern.z) - 0.5) * 2.0;
    float dark = smoothstep(vGrain.w - blur, vGrain.w + blur, ridge);
    return (1.0 - vGrain.w - dark) * 2.0 * fadeOut(0.5, 0.95, blur);
}

vec3 weathered(vec3 colour, vec4 broad, vec4 fine)
{
    float mottle = (broad.r - 0.5) * 4.0 * vGrain.x;
    float grain = (broad.b * 0.5 + fine.g * 0.6 + fine.b * 1.4 - 1.25) * 2.0 * vGrain.y;
    colour *= max(1.0 + mottle * vec3(1.25, 1.0, 0.7) + grain + stripes() * vGrain.z, 0.0);     // light patches are drier and warmer
    return mix(colour, SOOT + colour * 0.02, uMaterial.x * (0.86 + 0.14 * smoothstep(0.25, 0.6, broad.g)));
}

// The net of light that waves throw on the sea floor.
float caustics()
{
    vec2 place = (vPosition.xz + vPosition.y * 0.3) * 0.035;
    vec2 sway = texture(uNoise, place * 0.7 + uTime * 0.012).rg * 0.07;
    float cells = min(texture(uNoise, place + sway + uTime * 0.006).a, texture(uNoise, place.yx * 1.3 - sway - uTime * 0.008).a + 0.12);
    return 0.65 + 1.5 * fadeOut(0.16, 0.46, cells);
}

vec3 shade(vec3 colour, vec3 normal, vec3 toEye)
{
    float inSun = sunVisibility(vPosition, normal);
    vec3 sun = uSunLight * inSun;
#ifdef UNDERWATER
    sun *= caustics();
#endif
#ifdef WATER
    vec2 flow = vGloss.w * uTime * vec2(0.004, 0.007);
#else
    vec2 flow = vec2(0.0);
#endif
    vec4 broad = texture(uNoise, vPattern.xy + flow);
#if defined(FINE_GRAIN) || defined(WATER)
    vec4 fine = texture(uNoise, vPattern.xy * mix(7.3, 4.3, vGloss.w) - flow * 3.0);
#else
    vec4 fine = vec4(0.5);
#endif
    colour = weathered(colour, broad, fine);
#ifdef WATER
    float swell = broad.b * 0.45 + fine.g * 0.33 + broad.r * 0.22;
    float crest = smoothstep(0.59, 0.61, swell) + 0.3 * smoothstep(0.5, 0.53, swell);
    colour += vGloss.w * crest * (colour * 0.35 + vec3(0.012, 0.035, 0.035));
    normal = normalize(normal + vGloss.w * vec3(fine.b + broad.b - 1.0, 0.0, fine.a + fine.g - 1.05) * 0.3);
#endif

    float sunward = max(dot(normal, uSunDirection), 0.0);
    vec3 lamps = lampLight(vPosition, normal);
    vec3 light = colour * (ambientLight(normal) + sun * sunward + lamps + vPattern.w);

    // Gloss: the sun's highlight, and the sky mirrored more strongly at a glancing angle.
    float clean = 1.0 - uMaterial.x;
    float glancing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    glancing *= glancing;
    float aligned = max(dot(normal, normalize(uSunDirection + toEye)), 0.0);
    float sharpness = 6.0 + 400.0 * vGloss.y * vGloss.y;
    float highlight = aligned / (sharpness - sharpness * aligned + aligned);
    light += sun * (highlight * highlight * min(sunward * 4.0, 1.0) * vGloss.x * clean) * (colour + 0.35);

    float upwards = reflect(-toEye, normal).y;
    vec3 sky = mix(uHorizon, uMidSky, clamp(upwards * 3.0 + vGloss.w * 0.4, 0.0, 1.0)) * (0.55 + 0.45 * inSun);
    vec3 mirrored = mix(uGroundAmbient, sky, smoothstep(-0.5, 0.1, upwards)) + lamps * 0.2;

    // Metal and paint, which are less sharp than glass, lend their hue to what they mirror.
    vec3 hue = (colour + 0.02) / (max(colour.r, max(colour.g, colour.b)) + 0.02);
    mirrored *= mix(hue, vec3(1.0), vGloss.y);
    return mix(light, mirrored, vGloss.z * clean * (0.2 + 0.8 * glancing * glancing));
}
