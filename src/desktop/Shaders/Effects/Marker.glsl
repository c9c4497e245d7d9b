// A small dot with a ring round it. Its unit square faces the camera, and stands a little in front of the spot that it marks.
//! shader Quor/Marker
//! type Overlay
//! queue 3500
//! cull off
//! depth read
//! blend glass
#include "Mesh.glsl"

varying vec2 fromMiddle;

#ifdef VERTEX
void main()
{
    vec3 spot = toWorld(vec3(0.0));
    vec3 back = normalize(CameraPosition - spot);
    vec3 right = normalize(cross(back, vec3(0.0, 1.0, 0.0)));
    fromMiddle = inPosition.xy * 2.0;
    gl_Position = toClip(spot + back * 0.3 + (right * inPosition.x + cross(right, back) * inPosition.y) * 0.12);
}
#else
void main()
{
    float radius = length(fromMiddle);
    float white = 1.0 - smoothstep(0.3, 0.45, radius) + 0.7 * (1.0 - smoothstep(0.04, 0.16, abs(radius - 0.8)));
    fragColor = vec4(vec3(white), max(white, 0.45 * (1.0 - smoothstep(0.8, 1.0, radius))));
}
#endif
