// Outlines: the back of a mesh, pushed out across the screen by the outline's width, in the instance's colour.
uniform vec4 reach; // the width in clip space across and up, and -1 if mirrored

VARYING vec4 color;
VARYING vec3 fromEye;

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 instanceColor;

void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    mat3 cofactors = mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
    vec3 normal = vertexNormal * cofactors * reach.z;
    gl_Position = worldToClip * vec4(world, 1.0);

    // Measured in widths, the normal's direction on screen is the same whatever the picture's shape.
    vec2 across = (worldToClip * vec4(normal, 0.0)).xy / reach.xy;
    float length2 = dot(across, across);
    if (length2 > 1e-12)
        gl_Position.xy += across * inversesqrt(length2) * reach.xy * gl_Position.w;

    color = instanceColor;
    fromEye = world - eye.xyz;
    fromEye = mix(forward.xyz * dot(fromEye, forward.xyz), fromEye, eye.w);
}
#else
out vec4 result;

void main()
{
    vec3 shown = color.rgb;
#ifdef FOG
    float range = length(fromEye);
    float fog = fogAmount(range);
    shown = mix(shown, fogShade(fog, fromEye), fog);
#endif
    result = vec4(shown * color.a, color.a);
}
#endif
