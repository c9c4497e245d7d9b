// One colour zone of a rim, painted as a body is: every preset, clear coat and paint effect.
//! shader Quor/Production/Rim
//! float _ModelRadius 0.25
//! vector _wheelCustomizeParam 0 0 0 0 // z: growth of the radius, w: growth of the width
// Paint is lit for each pixel on every tier, as a body is, except in the floor's mirror image.
#ifndef QUOR_MIRRORED
#define LIT_PER_PIXEL
#endif
#include "Wheel.glsl"
#include "Paint.glsl"

#if defined(HAS_DetailNormalTex) && defined(LIT_PER_PIXEL)
varying vec3 place, placeNormal;
#else
const vec3 place = vec3(0.0), placeNormal = vec3(0.0);
#endif

#ifdef VERTEX
void main()
{
    // Only the far end of the barrel follows the width: the face keeps its shape.
    float x = inPosition.x > 10.0 ? widened(inPosition.x, _wheelCustomizeParam.w) : inPosition.x;
    vec3 sized = vec3(x, inPosition.yz * (1.0 + _wheelCustomizeParam.z / _ModelRadius));
    WheelVertex v = placeWheelVertex(sized, inNormal, _Metallic, _Smoothness);
#ifndef LIT_PER_PIXEL
    tinted *= paintColor(max(dot(v.normal, normalize(CameraPosition - v.position)), 0.0));
#endif
#if defined(HAS_DetailNormalTex) && defined(LIT_PER_PIXEL)
    // On the rim itself, so that carbon and flakes turn with the wheel.
    place = inPosition * 0.01;
    placeNormal = inNormal;
#endif
}
#else
void main()
{
#ifdef LIT_PER_PIXEL
    vec3 position = positionAndShade.xyz, n = normalize(normal), toEye = normalize(CameraPosition - position);
    BaseCoat coat = baseCoat(paintColor(max(dot(n, toEye), 0.0)), n, place, placeNormal);
    fragColor = finishPixel(shadePaint(coat, n, position, toEye, diffuseLight(n)) * positionAndShade.w, wheelFog(), 0.0);
#else
    fragColor = finishPixel(shadeWheel(vec3(1.0), _Metallic, _Smoothness), wheelFog(), 0.0);
#endif
}
#endif
