// A brake disc, scaled to fill its rim.
//! shader Quor/Production/BrakeDisc
//! texture _MainTex white
//! vector _brakeAndCaliperCustomizeParam 1 1 -1 0 // x: scale
// Turned steel is as rough as the soft plain surfaces.
#define SOFT_REFLECTIONS
#include "Wheel.glsl"

const float Metallic = 0.8, Smoothness = 0.45;

varying vec2 uv;

#ifdef VERTEX
void main()
{
    // Turned steel scatters light along its radius; leaning the normals outwards gives it that sweep of light and dark.
    vec3 lean = vec3(0.0, inPosition.yz / max(length(inPosition.yz), 1.0) * 0.45);
    placeWheelVertex(vec3(inPosition.x, inPosition.yz * _brakeAndCaliperCustomizeParam.x), inNormal + lean, Metallic, Smoothness);
    uv = inUv0;
}
#else
void main()
{
    vec3 steel = srgbToLinear(texture(_MainTex, uv).rgb);
    fragColor = finishPixel(shadeWheel(steel, Metallic, Smoothness) * 0.7, wheelFog(), 0.0);
}
#endif
