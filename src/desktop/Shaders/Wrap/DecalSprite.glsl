// What both sprite shaders share: the quad, and the decal's outline cut from the distance field in its texture's alpha.
// One unit of the world is one pixel of the target. With FLATTENED the textures are finished pictures, to be copied.
//! keywords FLATTENED
//! cull off
//! depth off
//! blend premultiplied
//! texture _MainTex white
//! texture _MaterialTex black
#include "Mesh.glsl"

// How many texels from the outline the field reaches 0 and 1.
const float FieldReach = 16.0;

// Coarser levels would blur the field itself.
const float CoarsestLevel = 2.0;

varying vec2 uv;
flat varying vec2 texels;
flat varying float texelsPerPixel;
flat varying float level;

#ifdef VERTEX
void placeSprite()
{
    vec2 pixels = max(vec2(length(ObjectToWorld[0].xy), length(ObjectToWorld[1].xy)), 0.01);
    texels = vec2(textureSize(_MainTex, 0));
    texelsPerPixel = min(texels.x / pixels.x, texels.y / pixels.y);
    level = clamp(floor(log2(texelsPerPixel)), 0.0, CoarsestLevel);
#ifdef FLATTENED
    vec2 corner = inPosition.xy;
#else
    // A pixel more all round leaves room for the soft edge, however thin the decal is squeezed.
    vec2 corner = inPosition.xy * (1.0 + 2.0 / pixels);
#endif
    uv = corner + 0.5;
    gl_Position = toClip(toWorld(vec3(corner, 0.0)));
}
#else
// The design's colour, and how much of this pixel it covers.
vec4 design()
{
    vec4 texel = textureLod(_MainTex, uv, level);
    float inside = (texel.a * 2.0 - 1.0) * FieldReach - length((uv - clamp(uv, 0.0, 1.0)) * texels);

    // A little more than a pixel, which keeps slanted edges smooth when the camera is close.
    float edge = 1.25 * max(length(vec2(dFdx(inside), dFdy(inside))), texelsPerPixel);
    return vec4(texel.rgb, clamp(0.5 + inside / min(edge, 2.0 * FieldReach), 0.0, 1.0));
}

vec4 flattened(sampler2D picture) { return texelFetch(picture, ivec2(uv * texels), 0); }
#endif
