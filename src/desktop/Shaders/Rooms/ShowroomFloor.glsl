// Dark and polished. With PAD it is one car's place, about its own origin: a pool of light inside a lit ring.
//! shader Quor/Rooms/ShowroomFloor
//! keywords PAD
//! color _Accent 0.72 0.88 1 1
//! float _RingRadius 3.14
#include "Floor.glsl"

#ifndef VERTEX
void main()
{
    vec3 light = vec3(0.009, 0.011, 0.019);
    float glow = 0.0;
#ifdef PAD
    // All of it has faded out at the pad's edge, which lies at 1.4 ring radii.
    float radius = length(place.xz), fromRing = radius - _RingRadius, squared = radius * radius;
    float fade = smoothstep(1.4, 1.05, radius / _RingRadius);
    light += vec3(0.095, 0.1, 0.115) / (1.0 + 0.045 * squared * squared) * mix(0.5, 1.0, line(radius, _RingRadius - 0.04)) * fade;
    glow = line(fromRing, 0.011);
    light += _Accent.rgb * (1.6 * glow + 0.04 * fade / (1.0 + 120.0 * fromRing * fromRing));
#endif
    fragColor = finishRoom(withMirror(light, 1.0), glow * 0.6);
}
#endif
