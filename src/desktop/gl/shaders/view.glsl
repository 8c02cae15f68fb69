// What every shader knows about the view. ViewUniforms.cs mirrors this block.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec4 eye;        // w: 1 with perspective, 0 without
    vec4 forward;    // w: how far flat geometry is pulled towards the eye, in clip space
    vec4 skyRight;
    vec4 skyUp;
    vec4 toSun;
    vec4 sunLight;
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 zenith;
    vec4 horizon;
    vec4 ground;
    vec4 fogColor;
    vec4 fogCurve;   // linear slope and offset, exponential density, squared density
    vec4 shadowFit;  // a texel in the world, a texel in the map, the fade's slope and offset
};

vec3 skyColor(float rise)
{
    float low = 1.0 - clamp(rise * 1.5, 0.0, 1.0);
    return mix(mix(zenith.rgb, horizon.rgb, low * low), ground.rgb, clamp(rise * -4.0, 0.0, 1.0));
}

float fogAmount(float range)
{
#ifdef EXPONENTIAL_FOG
    return 1.0 - exp(-range * (fogCurve.z + range * fogCurve.w));
#else
    return clamp(range * fogCurve.x + fogCurve.y, 0.0, 1.0);
#endif
}

// From this thickness on, fog thins what it covers out, so that nothing pops where things stop being drawn.
const float FadingFog = 0.55;

// What fog turns a thing to: the fog's colour, and at its thickest the sky's behind the thing.
vec3 fogShade(float fog, vec3 fromEye)
{
    return mix(fogColor.rgb, skyColor(fromEye.y / max(length(fromEye), 1e-6)), fog * fog);
}
