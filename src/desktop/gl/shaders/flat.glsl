// Interface, text, sprites and particles. Each vertex chooses between plain colour, the picture and the distance field.
VARYING vec2 uv;
VARYING vec4 color;
VARYING vec2 shape; // edge, softness

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexShape;

void main()
{
    gl_Position = worldToClip * vec4(vertexPosition, 1.0);
    gl_Position.z -= forward.w;
    uv = vertexUv;
    shape = vertexShape;
    color = vertexColor;
#ifdef FOG
    // Each layer turns to the fog's shade rather than clearing, or an outline or a lip below would show through it.
    // The colour is premultiplied, so the shade is too, and an additive layer, of no alpha, fades out.
    vec3 fromEye = vertexPosition - eye.xyz;
    fromEye = mix(forward.xyz * dot(fromEye, forward.xyz), fromEye, eye.w);
    float fog = fogAmount(length(fromEye));
    color.rgb = mix(color.rgb, fogShade(fog, fromEye) * color.a, fog);
    color *= 1.0 - smoothstep(FadingFog, 1.0, fog);
#endif
}
#else
uniform sampler2D picture;
uniform sampler2D distanceField;
out vec4 result;

// Leans towards the larger mipmap, which keeps small pictures crisp.
const float Sharpening = -0.5;

void main()
{
    result = color;
#ifdef PICTURE
    vec4 texel = texture(picture, uv, Sharpening);
    result *= shape.x == 0.0 ? texel : vec4(1.0);
#endif
#ifdef DISTANCE_FIELD
    float field = texture(distanceField, uv, Sharpening).r;
    float blur = 0.7 * length(vec2(dFdx(field), dFdy(field))) + shape.y + 0.001;
    result *= shape.x > 0.0 ? smoothstep(-blur, blur, field - shape.x) : 1.0;
#endif
}
#endif
