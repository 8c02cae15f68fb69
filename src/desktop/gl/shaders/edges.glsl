// Softens stair steps by blending each pixel with its neighbours along the edge that runs through it.
#ifdef VERTEX
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
out vec4 result;

const float LongestReach = 1.25;

float brightness(vec4 color) { return dot(color.rgb, vec3(0.35, 0.5, 0.15)); }

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec2 uv = gl_FragCoord.xy * texel;
    vec3 corner = vec3(texel, -texel.y) * 0.5;
    float rising = brightness(texture(picture, uv + corner.xy) - texture(picture, uv - corner.xy));
    float falling = brightness(texture(picture, uv + corner.xz) - texture(picture, uv - corner.xz));

    // The flatter an edge lies, the longer its steps, and the further along it the two samples are taken.
    vec2 along = vec2(falling - rising, falling + rising);
    along = clamp(along * 0.35 / (min(abs(along.x), abs(along.y)) + 0.02), -LongestReach, LongestReach);
    along *= texel * smoothstep(0.0, 0.5, max(abs(along.x), abs(along.y)));
    result = (texture(picture, uv + along) + texture(picture, uv - along)) * 0.5;
}
#endif
