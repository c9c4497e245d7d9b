// A round wall of light that shows dusk over far mountains.
//! shader Quor/Rooms/StudioWall
#include "Room.glsl"

#ifndef VERTEX
// Whole numbers of peaks, so that the range closes on itself.
float peaks(float count, float shift) { return abs(fract(uv.x * count + shift) - 0.5) * 2.0; }

float range(float shift)
{
    return 0.45 * peaks(7.0, shift) + 0.3 * peaks(17.0, 2.3 * shift) + 0.15 * peaks(43.0, 3.7 * shift) + 0.05 * peaks(113.0, shift);
}

void main()
{
    float height = place.y, pixel = fwidth(height) + 1e-6;
    float sun = smoothstep(0.0, 1.0, peaks(2.0, 0.2));
    vec3 horizon = mix(vec3(0.55, 0.16, 0.12), vec3(1.5, 0.55, 0.13), sun);
    vec3 light = mix(horizon, mix(vec3(0.12, 0.05, 0.15), vec3(0.3, 0.08, 0.14), sun), smoothstep(0.7, 3.4, height));
    light = mix(light, vec3(0.012, 0.02, 0.07), smoothstep(2.2, 7.0, height));
    light = mix(light, horizon * 0.16 + vec3(0.03, 0.018, 0.05), coverage(height, 0.65 + 1.5 * range(0.13), pixel));
    light = mix(light, horizon * 0.04 + vec3(0.016, 0.012, 0.03), coverage(height, 0.25 + 0.95 * range(0.58), pixel));
    fragColor = finishRoom(light * mix(0.5, 1.0, smoothstep(0.0, 0.4, height)), 0.0);
}
#endif
