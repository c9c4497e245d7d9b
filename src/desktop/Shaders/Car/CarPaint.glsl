// The body and its trims: paint, the wrap under the clear coat, and the gaps between panels.
//! shader Quor/Production/CarPaint
//! type CarPaint
#include "Paint.glsl"
#include "WrapSampling.glsl"

// The blue of a vertex is its distance to the nearest gap, in units of this many metres.
const float GapRange = 0.05, GapHalfWidth = 0.0022;

#ifdef QUOR_MIRRORED
// In the floor's mirror image the body is a plain surface lit at its vertices; only the wrap's colour is fetched for each pixel.
// The light for the colour of the paint or the wrap, that light times the paint's colour, and what the top reflects.
varying vec3 tinted, tintedPaint, reflected;
varying float fog;
#else
// Each value that a triangle carries costs the software renderer's one set-up thread, while its many shading threads work out
// again what follows from these: the room's soft light, the fog, and where the point lies on the part.
// xyz: where the point is; w: how much light reaches it.
varying vec4 positionAndShade;
// xyz: which way it faces; w: metres to the nearest gap.
varying vec4 normalAndGap;
#endif
// A paint effect worked out at the vertices travels to the pixels; a plain colour needs no value of its own.
#if !defined(QUOR_USE_PIXEL_PAINT_EFFECT) && defined(PAINT_EFFECT) && !defined(QUOR_MIRRORED)
#define PAINT_COLOR_AT_VERTICES
varying vec3 color;
#endif

#ifdef VERTEX
void main()
{
    vec3 position = toWorld(inPosition), normal = toWorldNormal(inNormal);
#ifdef QUOR_MIRRORED
    float shade = inColor.g * groundOcclusion(position.y);
    SurfaceLight light = scaled(surfaceLight(_Metallic, _Smoothness, normal, position, diffuseLight(normal)), shade);
    tinted = light.tinted;
    reflected = light.reflected;
    tintedPaint = tinted * paintColor(max(dot(normal, normalize(CameraPosition - position)), 0.0));
    fog = fogAt(position);
#else
    positionAndShade = vec4(position, inColor.g * groundOcclusion(position.y));
    normalAndGap = vec4(normal, inColor.b * GapRange);
#ifdef PAINT_COLOR_AT_VERTICES
    color = paintColor(max(dot(normal, normalize(CameraPosition - position)), 0.0));
#endif
#endif
    passWrapPlace();
    gl_Position = toClip(position);
}
#elif defined(QUOR_MIRRORED)
void main()
{
    vec4 vinyl = vinylColorHere();
    fragColor = finishPixel((mix(tintedPaint, tinted * vinyl.rgb, vinyl.a) + reflected) * regionPulseGain(), fog, 0.0);
}
#else
void main()
{
    vec3 position = positionAndShade.xyz, n = normalize(normalAndGap.xyz), toEye = normalize(CameraPosition - position);
#ifndef PAINT_COLOR_AT_VERTICES
    vec3 color = paintColor(max(dot(n, toEye), 0.0));
#endif
    BaseCoat coat = baseCoat(color, n, onPart(position), onPartFacing(normalAndGap.xyz));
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
    vec3 light = shadePaint(coat, n, position, toEye, diffuseLight(n)) * positionAndShade.w * regionPulseGain();
    fragColor = finishPixel(light * (1.0 - 0.93 * line(normalAndGap.w, GapHalfWidth)), fogAt(position), 0.0);
}
#endif
