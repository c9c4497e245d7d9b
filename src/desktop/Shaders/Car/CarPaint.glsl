// The body and its trims: paint, the wrap under the clear coat, and the gaps between panels.
//! shader Quor/Production/CarPaint
//! type CarPaint
#include "Paint.glsl"
#include "WrapSampling.glsl"

// The blue of a vertex is its distance to the nearest gap, in units of this many metres.
const float GapRange = 0.05, GapHalfWidth = 0.0022;

// x: metres to the nearest gap; y: fog.
varying vec2 shade;
#ifdef QUOR_USE_PIXEL_LIGHTS
varying vec3 position, normal, diffuse;
varying float occlusion;
#ifdef HAS_DetailNormalTex
varying vec3 place, placeNormal;
#else
const vec3 place = vec3(0.0), placeNormal = vec3(0.0);
#endif
#else
// The light of the paint and of a vinyl over it, both with the ground's occlusion.
varying vec3 tinted, reflected;
#ifdef HAS_BakedTex
varying vec3 vinylTinted;
#endif
#ifdef HAS_DetailNormalTex
varying vec2 detailAt;
#endif
#endif
#ifndef QUOR_USE_PIXEL_PAINT_EFFECT
varying vec3 color;
#endif

#ifdef VERTEX
void main()
{
    vec3 world = toWorld(inPosition), facing = toWorldNormal(inNormal), diffusion = diffuseLight(facing);
    float shadow = inColor.g * groundOcclusion(world.y);
    shade = vec2(inColor.b * GapRange, fogAt(world));
#ifndef QUOR_USE_PIXEL_PAINT_EFFECT
    color = paintColor(max(dot(facing, normalize(CameraPosition - world)), 0.0));
#endif
#ifdef QUOR_USE_PIXEL_LIGHTS
    position = world;
    normal = facing;
    diffuse = diffusion;
    occlusion = shadow;
#ifdef HAS_DetailNormalTex
    place = inPosition * 0.01;
    placeNormal = inNormal;
#endif
#else
    vec2 finish = plainFinish();
    SurfaceLight paint = scaled(vertexPaintLight(finish.x, finish.y, facing, world, diffusion), shadow);
    tinted = paint.tinted;
    reflected = paint.reflected;
#ifdef HAS_BakedTex
    // A vinyl is taken to be a plain film under the clear coat.
    vinylTinted = vertexPaintLight(0.0, finish.y, facing, world, diffusion).tinted * shadow;
#endif
#ifdef HAS_DetailNormalTex
    vec3 across, along;
    detailAt = detailPlace(inPosition * 0.01, inNormal, across, along);
#endif
#endif
    passWrapPlace();
    gl_Position = toClip(world);
}
#else
void main()
{
#ifdef QUOR_USE_PIXEL_LIGHTS
    vec3 n = normalize(normal), toEye = normalize(CameraPosition - position);
#ifdef QUOR_USE_PIXEL_PAINT_EFFECT
    vec3 color = paintColor(max(dot(n, toEye), 0.0));
#endif
    BaseCoat coat = baseCoat(color, n, place, placeNormal);
#ifdef HAS_BakedTex
    Vinyl vinyl = vinylHere();
    coat = BaseCoat(
        mix(coat.color, vinyl.color, vinyl.coverage),
        mix(coat.normal, n, vinyl.coverage),
        mix(coat.metallic, vinyl.metallic, vinyl.coverage),
        mix(coat.smoothness, vinyl.smoothness, vinyl.coverage));
#endif
    vec3 light = (shadePaint(coat, n, position, toEye, diffuse) + regionPulse()) * occlusion;
#else
#ifdef HAS_DetailNormalTex
    vec3 light = detailedColor(color, detailAt) * tinted;
#else
    vec3 light = color * tinted;
#endif
#ifdef HAS_BakedTex
    vec4 vinyl = vinylColorHere();
    light = mix(light, vinyl.rgb * vinylTinted, vinyl.a);
#endif
    light += reflected + regionPulse();
#endif
    fragColor = finishPixel(light * (1.0 - 0.93 * line(shade.x, GapHalfWidth)), shade.y, 0.0);
}
#endif
