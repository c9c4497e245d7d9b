//! shader Quor/Rooms/StudioFloor
#include "Floor.glsl"

#ifndef VERTEX
void main()
{
    float squared = dot(place.xz, place.xz);
    vec3 light = vec3(0.016, 0.014, 0.02) + vec3(0.085, 0.078, 0.085) / (1.0 + 0.012 * squared * squared);
    fragColor = finishRoom(withMirror(light, 1.5), 0.0);
}
#endif
