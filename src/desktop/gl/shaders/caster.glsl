// The depth of meshes as the sun sees them.
#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;

void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    gl_Position = worldToShadow * vec4(dot(rowX, local), dot(rowY, local), dot(rowZ, local), 1.0);
    gl_Position.xyz = gl_Position.xyz * 2.0 - 1.0;
}
#else
void main() { }
#endif
