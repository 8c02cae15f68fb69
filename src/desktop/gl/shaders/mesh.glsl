// Meshes. Colours stay sRGB in the target, so that blending matches a designer's tools; squaring them stands in for the
// conversion to linear light.
uniform vec4 surface; // gloss, -1 if mirrored, 0 if additive, 1 if opaque
uniform vec4 glow;

#ifdef DOUBLE_SIDED
const bool isDoubleSided = true;
#else
const bool isDoubleSided = false;
#endif

VARYING vec4 color;
VARYING vec3 fromEye;
#ifdef LIT
VARYING vec3 normal;
#endif
#ifdef PICTURE
VARYING vec2 uv;
#endif
#ifdef SHADOWED
VARYING vec3 shadowPoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
layout(location = 3) in vec2 vertexUv;
layout(location = 4) in vec4 rowX;
layout(location = 5) in vec4 rowY;
layout(location = 6) in vec4 rowZ;
layout(location = 7) in vec4 instanceColor;

const float ShadowNormalOffset = 1.6;

void main()
{
    vec4 local = vec4(vertexPosition, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    gl_Position = worldToClip * vec4(world, 1.0);
    color = vertexColor * instanceColor;
    fromEye = world - eye.xyz;
    fromEye = mix(forward.xyz * dot(fromEye, forward.xyz), fromEye, eye.w);
#ifdef LIT
    // The cofactors keep normals upright under any stretch.
    mat3 cofactors = mat3(cross(rowY.xyz, rowZ.xyz), cross(rowZ.xyz, rowX.xyz), cross(rowX.xyz, rowY.xyz));
    normal = normalize(vertexNormal * cofactors) * surface.y;
#endif
#ifdef PICTURE
    uv = vertexUv;
#endif
#ifdef SHADOWED
    vec3 sunnySide = dot(normal, toSun.xyz) < 0.0 && isDoubleSided ? -normal : normal;
    shadowPoint = (worldToShadow * vec4(world + sunnySide * shadowFit.x * ShadowNormalOffset, 1.0)).xyz;
#endif
}
#else
uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
out vec4 result;

const float AmbientInSun = 0.25;
const float InnerGlow = 0.3;

#ifdef SHADOWED
float sunVisibility()
{
    // Four filtered samples a texel off either way cover four by four texels evenly.
    vec3 reach = vec3(shadowFit.y, -shadowFit.y, 0.0);
    float seen = 0.25 * (texture(shadowMap, shadowPoint + reach.xxz) + texture(shadowMap, shadowPoint + reach.xyz)
        + texture(shadowMap, shadowPoint + reach.yxz) + texture(shadowMap, shadowPoint + reach.yyz));
    float fade = clamp(dot(fromEye, forward.xyz) * shadowFit.z + shadowFit.w, 0.0, 1.0);
    return mix(seen, 1.0, fade);
}
#endif

#ifdef LIT
vec3 lit(vec3 albedo, vec3 toEye, float gloss)
{
    vec3 n = normalize(isDoubleSided && !gl_FrontFacing ? -normal : normal);
    float facing = max(dot(n, toSun.xyz), 0.0);
    float sun = facing * (1.4 - 0.4 * facing);
#ifdef SHADOWED
    sun *= sunVisibility();
#endif

    vec3 ambient = mix(ambientEquator.rgb, n.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(n.y));

    // Sunlight replaces most of the ambient light instead of adding to it, so palette colours never burn out.
    vec3 sunny = max(ambient, sunLight.rgb + ambient * AmbientInSun);

    // Light that has bounced about inside soft plastic takes its hue, which keeps warm colours from greying in cool shade.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    float paleness = min(hue.r, min(hue.g, hue.b));
    vec3 shade = ambient * (1.0 + InnerGlow * min(2.5 * (1.0 - paleness), 1.0) * (hue * hue * 2.0 - 1.0));
    vec3 brightestShade = mix(ambient, sunny, 0.4);
    vec3 light = mix(min(shade, brightestShade), sunny, sun);
    light = mix(light, vec3(1.0), glow.rgb);

    float glint = max(dot(n, normalize(toSun.xyz + toEye)) * 16.0 - 15.0, 0.0);
    glint *= glint;
    float grazing = 1.0 - abs(dot(n, toEye));
    grazing *= grazing;
    vec3 sheen = sunLight.rgb * (glint * glint * sun) + ambientSky.rgb * (grazing * grazing * 0.2 * (1.0 - n.y * n.y));
    return sqrt(albedo * albedo * light) + sheen * gloss;
}
#endif

void main()
{
    vec4 shown = color;
    float gloss = surface.x;
#if defined(PICTURE) && defined(COAT)
    // Mud over paint: it hides the colour below it, and it does not shine.
    vec4 texel = texture(picture, uv);
    shown.rgb = shown.rgb * (1.0 - texel.a) + texel.rgb;
    gloss *= 1.0 - texel.a;
#elif defined(PICTURE)
    vec4 texel = texture(picture, uv);
    shown *= vec4(mix(texel.rgb / max(texel.a, 0.004), texel.rgb + 1.0 - texel.a, surface.w), texel.a);
#endif
    float range = length(fromEye);
    vec3 toEye = fromEye / -range;
#ifdef LIT
    shown.rgb = lit(shown.rgb, toEye, gloss);
#endif
#ifdef FOG
    float fog = fogAmount(range);
    shown.rgb = mix(shown.rgb, fogShade(fog, fromEye) * surface.z, fog);
    shown.a *= 1.0 - smoothstep(FadingFog, 1.0, fog);
#endif
    float alpha = max(shown.a, surface.w);
    result = vec4(min(shown.rgb, 1.0), surface.z) * alpha;
}
#endif
