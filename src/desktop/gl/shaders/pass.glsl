// The frame round a screen pass, whose own source follows this. Each step of a pass is a program of its own, whose
// stepIndex() is a constant, so that a software rasteriser does not run the branches of the other steps.
VARYING vec2 screenUv;

#ifdef VERTEX
void main()
{
    screenUv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(screenUv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D previousPicture;
uniform sampler2D incomingPicture;
uniform sampler2D scenePicture;
uniform sampler2D depthPicture;
uniform sampler2D lastFramePicture;
uniform vec4 depthRange;
uniform vec4 lens;         // half the width and height seen at a depth of 1, or at any depth without perspective
uniform vec4 passFrame;    // xy: a pixel of the virtual screen in uv
out vec4 result;

// Turns between the taps of a disc, so that they spread evenly however many there are.
const float GoldenAngle = 2.39996;

#define texel (1.0 / vec2(textureSize(previousPicture, 0)))
#define virtualPixel (passFrame.xy)

vec4 previous(vec2 uv) { return texture(previousPicture, uv); }

vec4 incoming(vec2 uv) { return texture(incomingPicture, uv); }

vec4 scene(vec2 uv) { return texture(scenePicture, uv); }

vec4 lastFrame(vec2 uv) { return texture(lastFramePicture, uv); }

float sceneDepth(vec2 uv)
{
    float stored = texture(depthPicture, uv).r;
    return eye.w > 0.0 ? 1.0 / mix(1.0 / depthRange.x, 1.0 / depthRange.y, stored) : mix(depthRange.x, depthRange.y, stored);
}

vec3 scenePoint(vec2 uv)
{
    float depth = sceneDepth(uv);
    return vec3((uv * 2.0 - 1.0) * lens.xy * (eye.w > 0.0 ? depth : 1.0), depth);
}

vec4 shade(vec2 uv);

void main()
{
    result = shade(screenUv);
}
#endif
