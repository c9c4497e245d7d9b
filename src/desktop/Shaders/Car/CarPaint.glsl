// The body and its trims: paint, the wrap under the clear coat, and the gaps between panels.
//! shader Quor/Production/CarPaint
//! type CarPaint
#include "Paint.glsl"
#include "WrapSampling.glsl"

// The blue of a vertex is its distance to the nearest gap, in units of this many metres.
const float GapRange = 0.05, GapHalfWidth = 0.0022;

varying vec3 position, normal, diffuse;
// x: occlusion; y: metres to the nearest gap; z: fog.
varying vec3 shade;
#ifdef HAS_DetailNormalTex
varying vec3 place, placeNormal;
#else
const vec3 place = vec3(0.0), placeNormal = vec3(0.0);
#endif
#ifndef QUOR_USE_PIXEL_PAINT_EFFECT
varying vec3 color;
#endif

#ifdef VERTEX
void main()
{
    position = toWorld(inPosition);
    normal = toWorldNormal(inNormal);
    diffuse = diffuseLight(normal);
    shade = vec3(inColor.g * groundOcclusion(position.y), inColor.b * GapRange, fogAt(position));
#ifdef HAS_DetailNormalTex
    place = inPosition * 0.01;
    placeNormal = inNormal;
#endif
#ifndef QUOR_USE_PIXEL_PAINT_EFFECT
    color = paintColor(max(dot(normal, normalize(CameraPosition - position)), 0.0));
#endif
    passWrapPlace();
    gl_Position = toClip(position);
}
#else
void main()
{
    vec3 n = normalize(normal), toEye = normalize(CameraPosition - position);
#ifdef QUOR_USE_PIXEL_PAINT_EFFECT
    vec3 color = paintColor(max(dot(n, toEye), 0.0));
#endif
    BaseCoat coat = baseCoat(color, n, place, placeNormal);
#if defined(HAS_BakedTex) && defined(QUOR_USE_PIXEL_LIGHTS)
    Vinyl vinyl = vinylHere();
    coat = BaseCoat(
        mix(coat.color, vinyl.color, vinyl.coverage),
        mix(coat.normal, n, vinyl.coverage),
        mix(coat.metallic, vinyl.metallic, vinyl.coverage),
        mix(coat.smoothness, vinyl.smoothness, vinyl.coverage));
#elif defined(HAS_BakedTex)
    // Without pixel lights a vinyl is a plain film under the clear coat, which spares the fetch of its finish.
    vec4 vinyl = vinylColorHere();
    coat = BaseCoat(mix(coat.color, vinyl.rgb, vinyl.a), coat.normal, coat.metallic * (1.0 - vinyl.a), coat.smoothness);
#endif
    vec3 light = (shadePaint(coat, n, position, toEye, diffuse) + regionPulse()) * shade.x;
    fragColor = finishPixel(light * (1.0 - 0.93 * line(shade.y, GapHalfWidth)), shade.z, 0.0);
}
#endif
