// One triangle over the whole view, at the far plane.
VARYING vec3 ray;

#ifdef VERTEX
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    ray = forward.xyz + skyRight.xyz * corner.x + skyUp.xyz * corner.y;
}
#else
out vec4 result;

void main()
{
    result = vec4(skyColor(normalize(ray).y), 1.0);
}
#endif
