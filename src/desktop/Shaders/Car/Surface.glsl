// Plastic, metal, leather: whatever is neither paint nor glass.
//! shader Quor/Production/Surface
//! keywords GRILLE_MESH SOFT_REFLECTIONS
//! color _Color 0.5 0.5 0.5 1
//! float _Metallic 0
//! float _Smoothness 0.5
#include "Lighting.glsl"

// A rough surface mirrors the room so blurred that it is lit at its vertices even with pixel lights.
#if defined(QUOR_USE_PIXEL_LIGHTS) && !defined(SOFT_REFLECTIONS)
#define LIT_PER_PIXEL
#endif

#include "PixelLit.glsl"

#ifndef LIT_PER_PIXEL
varying vec3 light;
varying float fog;
#endif
#ifdef GRILLE_MESH
varying vec2 weave;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = toWorld(inPosition), facing = toWorldNormal(inNormal);
    float shade = inColor.g * groundOcclusion(world.y);
#ifdef LIT_PER_PIXEL
    passPixelPlace(world, facing, shade);
#else
    light = shadeSurface(_Color.rgb, _Metallic, _Smoothness, facing, world, diffuseLight(facing)) * shade;
    fog = fogAt(world);
#endif
#ifdef GRILLE_MESH
    // Models are in centimetres.
    vec2 cell = vec2(abs(inPosition.x) + inPosition.z * 0.7, inPosition.y * 1.7) * 0.21;
    weave = vec2(cell.x + cell.y, cell.x - cell.y);
#endif
    gl_Position = toClip(world);
}
#else
void main()
{
#ifdef LIT_PER_PIXEL
    vec3 shown = shadePixel(_Color.rgb, _Metallic, _Smoothness);
    float fog = pixelFog();
#else
    vec3 shown = light;
#endif
#ifdef GRILLE_MESH
    vec2 fromHole = abs(fract(weave) - 0.5);
    shown *= mix(smoothstep(0.3, 0.42, max(fromHole.x, fromHole.y)), 0.4, clamp(fwidth(weave.x) * 2.5 - 0.3, 0.0, 1.0));
#endif
    fragColor = finishPixel(shown, fog, 0.0);
}
#endif
