// Light panels over a dark dado, and a band of windows that lets the day in.
//! shader Quor/Rooms/WorkshopWall
//! float _HalfWidth 12
#include "Room.glsl"

const float Dado = 1.25, Sill = 3.0, Lintel = 4.7, Bay = 4.0;

#ifndef VERTEX
void main()
{
    float along = (uv.x - 0.5) * 2.0 * _HalfWidth, height = place.y;
    float across = fwidth(along) + 1e-6, up = fwidth(height) + 1e-6;
    vec3 light = vec3(0.44, 0.455, 0.48) * (0.62 + 0.13 * min(height, 4.0)) * (1.0 - 0.25 * coverage(fromLines(along + 1.0, 2.0), 0.01, across));
    light *= mix(1.0, 0.13 + 0.06 * height, coverage(height, Dado, up));
    light = mix(light, vec3(0.6, 0.035, 0.015), coverage(height - Dado - 0.07, 0.035, up));
    light *= mix(0.6, 1.0, smoothstep(0.0, 1.6, _HalfWidth - abs(along)));

    float fromMiddle = height - (Sill + Lintel) * 0.5, fromWindow = fromLines(along, Bay);
    float frame = coverage(fromMiddle, (Lintel - Sill) * 0.5, up) * coverage(fromWindow, 1.56, across);
    float pane = coverage(abs(fromMiddle) - 0.405, 0.385, up) * coverage(fromLines(fromWindow, 0.75), 0.355, across) * step(abs(fromWindow), 1.5);
    vec3 sky = mix(vec3(1.7, 1.75, 1.7), vec3(0.75, 1.1, 1.7), (height - Sill) / (Lintel - Sill));
    fragColor = finishRoom(mix(mix(light, vec3(0.035), frame), sky, pane), pane * 0.12);
}
#endif
