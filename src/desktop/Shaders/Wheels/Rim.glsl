// One colour zone of a rim, painted as a body is: every preset, clear coat and paint effect.
//! shader Quor/Production/Rim
//! float _ModelRadius 0.25
//! vector _wheelCustomizeParam 0 0 0 0 // z: growth of the radius, w: growth of the width
#include "Wheel.glsl"
#include "Paint.glsl"

#ifdef QUOR_USE_PIXEL_LIGHTS
#ifdef HAS_DetailNormalTex
varying vec3 place, placeNormal;
#else
const vec3 place = vec3(0.0), placeNormal = vec3(0.0);
#endif
#else
varying vec3 color;
#ifdef HAS_DetailNormalTex
varying vec2 detailAt;
#endif
#endif

#ifdef VERTEX
void main()
{
    // Only the far end of the barrel follows the width: the face keeps its shape.
    float x = inPosition.x > 10.0 ? widened(inPosition.x, _wheelCustomizeParam.w) : inPosition.x;
    WheelVertex v = placeWheelVertex(vec3(x, inPosition.yz * (1.0 + _wheelCustomizeParam.z / _ModelRadius)), inNormal, _Metallic, _Smoothness);
    // On the rim itself, so that carbon and flakes turn with the wheel.
#ifdef QUOR_USE_PIXEL_LIGHTS
#ifdef HAS_DetailNormalTex
    place = inPosition * 0.01;
    placeNormal = inNormal;
#endif
#else
    vec2 finish = plainFinish();
    passWheelLight(v, vertexPaintLight(finish.x, finish.y, v.normal, v.position, diffuseLight(v.normal)));
    color = paintColor(max(dot(v.normal, normalize(CameraPosition - v.position)), 0.0));
#ifdef HAS_DetailNormalTex
    vec3 across, along;
    detailAt = detailPlace(inPosition * 0.01, inNormal, across, along);
#endif
#endif
}
#else
void main()
{
#ifdef QUOR_USE_PIXEL_LIGHTS
    vec3 n = normalize(normal), toEye = normalize(CameraPosition - position);
    BaseCoat coat = baseCoat(paintColor(max(dot(n, toEye), 0.0)), n, place, placeNormal);
    vec3 light = shadePaint(coat, n, position, toEye, diffuse) * occlusion;
#elif defined(HAS_DetailNormalTex)
    vec3 light = detailedColor(color, detailAt) * tinted + reflected;
#else
    vec3 light = color * tinted + reflected;
#endif
    fragColor = finishPixel(light, fog, 0.0);
}
#endif
