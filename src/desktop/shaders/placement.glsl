// Puts a mesh's vertex where one of its copies stands.

layout(location = 0) in vec3 aPosition;
layout(location = 6) in vec4 aRowX;
layout(location = 7) in vec4 aRowY;
layout(location = 8) in vec4 aRowZ;

vec3 placed(vec3 point)
{
    vec4 whole = vec4(point, 1.0);
    return vec3(dot(aRowX, whole), dot(aRowY, whole), dot(aRowZ, whole));
}
