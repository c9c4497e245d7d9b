// Light for everything that stands in a room. There are no lamps: surfaces reflect the room's cube map, whose levels run from
// sharp (0) over blurred (1 to 4) to the light that a matt surface gathers (5).
// A shader ends with finishPixel(), which maps the light to the screen. Its alpha says how much the pixel glows.
// The renderer sets QUOR_MIRRORED while it draws the floor's mirror image, which is small and blurred: there pixel lights are off,
// and a shader that is lit for each pixel on every tier may light it at the vertices instead.
//! keywords QUOR_USE_PIXEL_LIGHTS QUOR_MIRRORED
#include "Mesh.glsl"
#include "Color.glsl"

#ifdef QUOR_MIRRORED
#undef QUOR_USE_PIXEL_LIGHTS
#endif

uniform samplerCube RoomLight;
uniform vec3 AmbientLight;
uniform vec3 KeyLight;
uniform vec3 FogColor;
// x: where the fog starts; y: one over its depth, or 0 without fog.
uniform vec2 FogRange;

vec3 roomLight(vec3 direction, float level) { return textureLod(RoomLight, direction, level).rgb * KeyLight; }

// The light that a matt surface gathers, the last level of RoomLight, in nine spherical harmonics a colour (DiffuseHarmonics.cs):
// a few multiplications for each vertex instead of a fetch.
uniform vec4 RoomDiffuseR, RoomDiffuseG, RoomDiffuseB, RoomDiffuseRR, RoomDiffuseGG, RoomDiffuseBB, RoomDiffuseC;

vec3 diffuseLight(vec3 normal)
{
    vec4 linear = vec4(normal, 1.0), quadratic = normal.xyzz * normal.yzzx;
    vec3 gathered = vec3(dot(RoomDiffuseR, linear), dot(RoomDiffuseG, linear), dot(RoomDiffuseB, linear))
        + vec3(dot(RoomDiffuseRR, quadratic), dot(RoomDiffuseGG, quadratic), dot(RoomDiffuseBB, quadratic))
        + RoomDiffuseC.rgb * (normal.x * normal.x - normal.y * normal.y);
    return max(gathered, 0.0) * 0.62 * AmbientLight;
}

// Less light reaches what is close to the floor.
float groundOcclusion(float height) { return mix(0.55, 1.0, smoothstep(0.0, 0.55, height)); }

float fogAt(vec3 position) { return clamp((distance(position, CameraPosition) - FogRange.x) * FogRange.y, 0.0, 1.0); }

// How much a lacquer or a glass mirrors, by the cosine between its normal and the eye.
float fresnel(float facing)
{
    float f = 1.0 - facing, f2 = f * f;
    return 0.045 + 0.955 * f2 * f2 * f;
}

// The room is not infinitely far away: bending the ray by position gives flat panels a moving image.
vec3 mirrorDirection(vec3 toEye, vec3 normal, vec3 position)
{
    return reflect(-toEye, normal) + clamp(position - vec3(0.0, 0.6, 0.0), -3.0, 3.0) * 0.09;
}

// A filmic curve, with the square root standing in for the sRGB encoding.
vec3 toneMap(vec3 c) { return sqrt(clamp(c * (2.51 * c + 0.03) / (c * (2.43 * c + 0.59) + 0.14), 0.0, 1.0)); }

vec4 finishPixel(vec3 light, float fog, float glow) { return vec4(mix(toneMap(light), FogColor, fog), glow * (1.0 - fog)); }

// The light that leaves a surface, in two parts: what its colour tints, and what its top reflects untinted. Without pixel
// lights it is worked out for each vertex, and a pixel has only to apply its colour: tinted * albedo + reflected.
struct SurfaceLight
{
    vec3 tinted, reflected;
};

vec3 applyTo(SurfaceLight light, vec3 albedo) { return albedo * light.tinted + light.reflected; }

SurfaceLight scaled(SurfaceLight light, float factor) { return SurfaceLight(light.tinted * factor, light.reflected * factor); }

// A plain surface with one fetch. Smoothness 1 is a mirror, 0 is matt; diffuse is diffuseLight() of the normal.
SurfaceLight surfaceLight(float metallic, float smoothness, vec3 normal, vec3 position, vec3 diffuse)
{
    vec3 toEye = normalize(CameraPosition - position);
    // A whole level of the room's light: a software renderer then fetches one level instead of two, for every vertex or pixel,
    // and a plain surface shows no more than that the room is blurred about as much as its finish is rough.
    float blur = floor(mix(4.6, 1.0, smoothness * smoothness) + 0.5);
    vec3 mirrored = roomLight(mirrorDirection(toEye, normal, position), blur);
    float sheen = min(fresnel(max(dot(normal, toEye), 0.0)), mix(0.03, 0.15, smoothness * smoothness));
    return SurfaceLight(mix(diffuse, mirrored * 0.7, metallic), mirrored * sheen);
}

vec3 shadeSurface(vec3 albedo, float metallic, float smoothness, vec3 normal, vec3 position, vec3 diffuse)
{
    return applyTo(surfaceLight(metallic, smoothness, normal, position, diffuse), albedo);
}

#ifndef VERTEX
// How much of a pixel of the given width lies within halfWidth of a line at that distance: a line that never shimmers.
float coverage(float offset, float halfWidth, float pixel)
{
    return clamp((min(offset + pixel * 0.5, halfWidth) - max(offset - pixel * 0.5, -halfWidth)) / pixel, 0.0, 1.0);
}

float line(float offset, float halfWidth) { return coverage(offset, halfWidth, fwidth(offset) + 1e-6); }
#endif
