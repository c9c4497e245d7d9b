// One colour zone of a rim.
//! shader Quor/Production/Rim
//! color _Color 0.8 0.8 0.82 1
//! float _Metallic 1
//! float _Smoothness 0.75
//! float _ModelRadius 0.25
//! vector _wheelCustomizeParam 0 0 0 0 // z: growth of the radius, w: growth of the width
#include "Wheel.glsl"

#ifdef VERTEX
void main()
{
    // Only the far end of the barrel follows the width: the face keeps its shape.
    float x = inPosition.x > 10.0 ? widened(inPosition.x, _wheelCustomizeParam.w) : inPosition.x;
    placeWheelVertex(vec3(x, inPosition.yz * (1.0 + _wheelCustomizeParam.z / _ModelRadius)), inNormal);
}
#else
void main()
{
    fragColor = finishPixel(shadeSurface(_Color.rgb, _Metallic, _Smoothness, normalize(normal), position, diffuse) * occlusion, fog, 0.0);
}
#endif
