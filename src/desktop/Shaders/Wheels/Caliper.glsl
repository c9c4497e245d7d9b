// A painted caliper, scaled with its disc.
//! shader Quor/Production/Caliper
//! texture _MainTex white
//! vector _brakeAndCaliperCustomizeParam 1 1 -1 0 // x: scale; y: 1 at the front, -1 at the rear; z: -1 on the left, 1 on the right
#include "Wheel.glsl"

const float Metallic = 0.1, Smoothness = 0.75;

varying vec2 uv;

#ifdef VERTEX
void main()
{
    // Half a turn at the rear puts every caliper on the side of the cabin.
    vec2 turn = vec2(1.0, _brakeAndCaliperCustomizeParam.y);
    placeWheelVertex(inPosition * turn.xyy * vec3(1.0, _brakeAndCaliperCustomizeParam.xx), inNormal * turn.xyy, Metallic, Smoothness);

    // The right-hand calipers are mirror images, but their lettering must not be.
    uv = vec2(0.5 - (inUv0.x - 0.5) * _brakeAndCaliperCustomizeParam.z, clamp(inUv0.y, 0.02, 0.98));
}
#else
void main()
{
    vec3 paint = srgbToLinear(texture(_MainTex, uv).rgb);
    fragColor = finishPixel(shadeWheel(paint, Metallic, Smoothness) * 0.75, wheelFog(), 0.0);
}
#endif
