// Stretches a texture over the viewport.
#include "screen.glsl"

#ifdef FRAGMENT
uniform sampler2D uSource;

void main()
{
    result = textureLod(uSource, vUv, 0.0);
}
#endif
