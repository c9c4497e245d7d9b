// Coated tiles, with a round steel plate for the car: the room is turned about it to suit each camera.
//! shader Quor/Rooms/WorkshopFloor
//! float _HalfWidth 12
#include "Floor.glsl"

const float PlateRadius = 3.2, Tile = 1.5;

#ifndef VERTEX
void main()
{
    float radius = length(place.xz), toWall = _HalfWidth - max(abs(place.x), abs(place.z));
    vec2 pixel = fwidth(place.xz) + 1e-6;
    float joint = max(coverage(fromLines(place.x, Tile), 0.006, pixel.x), coverage(fromLines(place.z, Tile), 0.006, pixel.y));
    float tileShade = fract(dot(floor(place.xz / Tile + 0.5), vec2(0.371, 0.617)));
    vec3 albedo = vec3(0.25, 0.257, 0.272) * (0.96 + 0.08 * tileShade) * (1.0 - 0.35 * joint);

    float radial = fwidth(radius) + 1e-6;
    albedo = mix(albedo, vec3(0.17, 0.176, 0.19), coverage(radius, PlateRadius, radial));
    albedo *= 1.0 - 0.8 * coverage(radius - PlateRadius, 0.012, radial);
    albedo = mix(albedo, vec3(0.8, 0.42, 0.02), coverage(radius - PlateRadius - 0.16, 0.04, radial));

    vec3 light = albedo * (0.42 + 0.75 / (1.0 + 0.03 * radius * radius)) * mix(0.3, 1.0, smoothstep(0.2, 1.7, toWall));
    fragColor = finishRoom(withMirror(light, 0.75), 0.0);
}
#endif
