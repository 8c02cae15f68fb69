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
layout(location = 0) out vec4 result;

// Turns between the taps of a disc, so that they spread evenly however many there are.
const float GoldenAngle = 2.39996;

#define texel (1.0 / vec2(textureSize(previousPicture, 0)))
#define virtualPixel (passFrame.xy)

vec4 previous(vec2 uv) { return texture(previousPicture, uv); }

vec4 incoming(vec2 uv) { return texture(incomingPicture, uv); }

vec4 scene(vec2 uv) { return texture(scenePicture, uv); }

// A software rasteriser pays for a filtered read several times over, so reads that fall on whole pixels take the
// pixel as it is.
vec4 pixelOf(sampler2D picture, vec2 uv)
{
    ivec2 size = textureSize(picture, 0);
    return texelFetch(picture, clamp(ivec2(uv * vec2(size)), ivec2(0), size - 1), 0);
}

// The last frame is kept at the pass's own size, so it is read pixel for pixel.
vec4 lastFrame(vec2 uv) { return pixelOf(lastFramePicture, uv); }

// The scene at the pixel that holds a point, unfiltered.
vec4 scenePixel(vec2 uv) { return pixelOf(scenePicture, uv); }

// The depth is never filtered, so its sampler gives the pixel that holds the point as it is, and a software rasteriser
// reads a depth image through its sampler more cheaply than by fetching the pixel.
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
