// A tyre, stretched between its rim and the car's wheel diameter.
//! shader Quor/Production/Tire
//! texture _MainTex white // one repeat of the tread; black is a groove
//! texture _TyreBomb black // the colour of the band that carries the lettering
//! float _TreadRepeats 60
//! vector _facingParam 1 1 0 0 // y: 1 on the left, -1 on the right
//! vector _wheelCustomizeParam 0 0 0 0 // x + z: growth of the bead's radius, y: of the tread's, w: of the width
// Rubber is as rough as the soft plain surfaces.
#define SOFT_REFLECTIONS
#include "Wheel.glsl"

const float Smoothness = 0.42;

varying vec2 inTread, inLettering;

#ifdef VERTEX
void main()
{
    float growth = mix(_wheelCustomizeParam.x + _wheelCustomizeParam.z, _wheelCustomizeParam.y, inColor.b) * CENTIMETRES;
    placeWheelVertex(vec3(widened(inPosition.x, _wheelCustomizeParam.w), inPosition.yz + normalize(inPosition.yz) * growth), inNormal, 0.0, Smoothness);

    // The right-hand wheels are turned round, but a tread must point the same way on both sides.
    inTread = vec2(inUv0.x * _TreadRepeats * _facingParam.y, clamp(inColor.r, 0.01, 0.99));
    inLettering = inUv0;
}
#else
void main()
{
    vec3 rubber = srgbToLinear(texture(_TyreBomb, inLettering).rgb);
    float land = mix(0.12, 1.0, texture(_MainTex, inTread).r);
    fragColor = finishPixel(shadeWheel(rubber, 0.0, Smoothness) * land, wheelFog(), 0.0);
}
#endif
