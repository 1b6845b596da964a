// Stretches a texture over the viewport; made OPAQUE, it leaves alpha whole.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;

void main()
{
#ifdef OPAQUE
    result = vec4(textureLod(uSource, vUv, 0.0).rgb, 1.0);
#else
    result = textureLod(uSource, vUv, 0.0);
#endif
}
#endif
