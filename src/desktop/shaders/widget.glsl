// Every widget is a quad. Panels and discs are cut out of it by their distance fields, so their edges are smooth at any size.

#ifdef VERTEX
layout(location = 0) in vec4 aPlace;    // window pixels; widget units from the shape's centre
layout(location = 1) in vec4 aColour;
layout(location = 2) in vec4 aSource;   // texture coordinates, kind of shape, share of a turn that is shown
layout(location = 3) in vec4 aShape;    // half width and height, corner cut, thickness of the outline or 0 for a solid
layout(location = 4) in vec4 aClip;
uniform vec2 uWindow;
#define PASSED out
#else
#define PASSED in
#endif

PASSED vec4 vPlace;
PASSED vec2 vUv;
flat PASSED vec2 vKindAndSweep;
flat PASSED vec4 vColour;
flat PASSED vec4 vShape;
flat PASSED vec4 vClip;

#ifdef VERTEX
void main()
{
    vPlace = aPlace;
    vUv = aSource.xy;
    vKindAndSweep = aSource.zw;
    vColour = aColour;
    vShape = aShape;
    vClip = aClip;
    gl_Position = vec4(aPlace.xy / uWindow * 2.0 - 1.0, 0.0, 1.0);
}
#endif

#ifdef FRAGMENT
const int PANEL = 0, DISC = 1, PICTURE = 2, LETTER = 3;
const float TURN = 6.2831853;

uniform sampler2D uPicture;
uniform sampler2D uLetters;
out vec4 oColour;

float panelDistance(vec2 point)
{
    vec2 outside = abs(point) - vShape.xy;
    float corner = (abs(point.y - point.x) - vShape.x - vShape.y + vShape.z) * 0.7071;
    return vShape.z > 0.0 ? max(max(outside.x, outside.y), corner) : max(outside.x, outside.y);
}

float covered(float edge, float pixel)
{
    float inner = vShape.w > 0.0 ? clamp(0.5 - (edge + max(vShape.w, pixel)) / pixel, 0.0, 1.0) : 0.0;
    return clamp(0.5 - edge / pixel, 0.0, 1.0) - inner;
}

void main()
{
    vec2 point = vPlace.zw;
    float pixel = length(dFdx(point));
    vec4 slope = vec4(dFdx(vUv), dFdy(vUv)) * 0.7;      // a little sharper than the mipmaps would have it
    vec4 colour = vColour;
    int kind = int(vKindAndSweep.x + 0.5);
    if (kind == PANEL) colour.a *= covered(panelDistance(point), pixel);
    else if (kind == DISC) colour.a *= covered(length(point) - vShape.x, pixel);
    else if (kind == PICTURE) colour *= textureGrad(uPicture, vUv, slope.xy, slope.zw);
    else colour.a *= textureLod(uLetters, vUv, 0.0).r;

    if (vKindAndSweep.y < 1.0)
    {
        float turned = fract(atan(point.x, point.y) / TURN);
        colour.a *= clamp((vKindAndSweep.y - turned) * TURN * length(point) / pixel, 0.0, 1.0);
    }

    if (clamp(vPlace.xy, vClip.xy, vClip.zw) != vPlace.xy) discard;
    oColour = vec4(colour.rgb, 1.0) * colour.a;
}
#endif
