// Turns the depth buffer into distances along the view, in a texture that later passes can read while they test against it.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uDepthBuffer;
uniform vec3 uPlanes;           // near, far, 1 if orthographic

void main()
{
    float stored = texelFetch(uDepthBuffer, ivec2(gl_FragCoord.xy), 0).r;
    float perspective = uPlanes.x * uPlanes.y / mix(uPlanes.y, uPlanes.x, stored);
    result = vec4(mix(perspective, mix(uPlanes.x, uPlanes.y, stored), uPlanes.z));
}
#endif
