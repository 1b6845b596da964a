// Draws depth alone, as the sun sees it.

#ifdef VERTEX
#include "placement.glsl"

uniform mat4 uViewProjection;

void main()
{
    gl_Position = uViewProjection * vec4(placed(aPosition), 1.0);
}
#else
void main()
{
}
#endif
