// What the wheel shaders share. A wheel part is modelled in centimetres about the x axis, with -x pointing out of the car;
// the sizing vectors are in metres.
#include "Lighting.glsl"

const float CENTIMETRES = 100.0;

// Without pixel lights a plain part is lit at its vertices. A shader that defines LIT_PER_PIXEL first is lit for each pixel on
// every tier. One that defines SOFT_REFLECTIONS (fixed for the shader here, where a plain surface takes it from its material) is
// lit at its vertices on every tier: a part that rough mirrors the room so blurred that its light looks the same either way.
#if defined(QUOR_USE_PIXEL_LIGHTS) && !defined(LIT_PER_PIXEL) && !defined(SOFT_REFLECTIONS)
#define LIT_PER_PIXEL
#endif

#include "PixelLit.glsl"

#ifndef LIT_PER_PIXEL
varying float fog;
// The light that reaches the part, with the arch's occlusion: for its colour, and reflected off its top.
varying vec3 tinted, reflected;
#endif

#ifdef VERTEX
// Where a vertex lies in the scene, which way it faces, and how much the arch and the ground shade it.
struct WheelVertex
{
    vec3 position, normal;
    float occlusion;
};

#ifndef LIT_PER_PIXEL
void passWheelLight(WheelVertex v, SurfaceLight light)
{
    tinted = light.tinted * v.occlusion;
    reflected = light.reflected * v.occlusion;
}
#endif

// Extra width goes inboard, so that the wheel's face stays flush with the fender.
float widened(float x, float extraWidth) { return x + extraWidth * CENTIMETRES * smoothstep(-4.0, 10.0, x); }

// Places the vertex. Without pixel lights it is lit as a plain surface of that metal and smoothness, unless the shader
// passes a light of its own with passWheelLight().
WheelVertex placeWheelVertex(vec3 inModel, vec3 normalInModel, float metallic, float smoothness)
{
    vec3 world = toWorld(inModel), facing = toWorldNormal(normalInModel);

    // The arch shades what is deep inside it, most of all at the top.
    float inArch = smoothstep(-13.0, 2.0, inModel.x) * smoothstep(15.0, 32.0, inModel.y);
    float shade = inColor.g * mix(groundOcclusion(world.y), 1.0, 0.5) * (1.0 - 0.85 * inArch);
#ifdef LIT_PER_PIXEL
    passPixelPlace(world, facing, shade);
#else
    passWheelLight(WheelVertex(world, facing, shade), surfaceLight(metallic, smoothness, facing, world, diffuseLight(facing)));
    fog = fogAt(world);
#endif
    gl_Position = toClip(world);
    return WheelVertex(world, facing, shade);
}
#else
#ifdef LIT_PER_PIXEL
float wheelFog() { return pixelFog(); }
#else
float wheelFog() { return fog; }
#endif

// A part of one colour, lit as placeWheelVertex() said.
vec3 shadeWheel(vec3 albedo, float metallic, float smoothness)
{
#ifdef LIT_PER_PIXEL
    return shadePixel(albedo, metallic, smoothness);
#else
    return albedo * tinted + reflected;
#endif
}
#endif
