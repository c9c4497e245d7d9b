// The measuring grid under a car that is being wrapped. It fades into the background with distance, and with _Visibility.
//! shader Quor/Rooms/WrapFloor
//! float _Visibility 1
#include "Room.glsl"

#ifndef VERTEX
float grid(float spacing, float halfWidth, vec2 pixel)
{
    vec2 at = place.xz + spacing * 0.5;
    return max(coverage(fromLines(at.x, spacing), halfWidth, pixel.x), coverage(fromLines(at.y, spacing), halfWidth, pixel.y));
}

void main()
{
    vec2 pixel = fwidth(place.xz) + 1e-6;
    float reach = smoothstep(11.0 * _Visibility + 0.01, 1.5 * _Visibility, length(place.xz));
    vec3 light = vec3(0.04, 0.048, 0.066) + vec3(0.1, 0.17, 0.3) * max(grid(1.0, 0.007, pixel), 0.45 * grid(0.25, 0.003, pixel));
    fragColor = vec4(mix(FogColor, finishRoom(light, 0.0).rgb, reach * _Visibility), 0.0);
}
#endif
