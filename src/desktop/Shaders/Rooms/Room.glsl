// Floors and walls. They fill most of the screen, so their light is painted by formula rather than fetched.
//! type Room
//! queue 2300
#include "Lighting.glsl"

// Position is in the scene; place is in the room's own space, and moves with it.
varying vec3 position, place;
varying vec2 uv;

#ifdef VERTEX
void main()
{
    position = toWorld(inPosition);
    place = inPosition;
    uv = inUv0;
    gl_Position = toClip(position);
}
#else
// The offset from the nearest of lines that lie a spacing apart, half way between multiples of it.
float fromLines(float value, float spacing) { return (fract(value / spacing) - 0.5) * spacing; }

// A little noise keeps wide dark gradients from banding.
vec4 finishRoom(vec3 light, float glow)
{
    float dither = (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    return finishPixel(light * AmbientLight, fogAt(position), glow) + vec4(vec3(dither), 0.0);
}
#endif
