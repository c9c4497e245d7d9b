// Whatever gives off light: lamps of a car, tubes and panels of a room.
//! shader Quor/Production/Light
//! color _EmissionColor 1 1 1 1
//! float _Emission 5
#include "Lighting.glsl"

varying vec4 shown;

#ifdef VERTEX
void main()
{
    vec3 position = toWorld(inPosition);
    shown = finishPixel(_EmissionColor.rgb * _Emission * inColor.g, fogAt(position), smoothstep(1.0, 3.0, _Emission));
    gl_Position = toClip(position);
}
#else
void main() { fragColor = shown; }
#endif
