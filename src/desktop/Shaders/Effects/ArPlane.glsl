// A surface that AR tracking has found: a faint grid of light that fades towards the edges, just above the floor it covers.
//! shader Quor/ArPlane
//! type Overlay
//! queue 3000
//! cull off
//! depth read
//! blend glass
//! color _Color 0.55 0.85 1 0.35
#include "Mesh.glsl"
#include "Color.glsl"

varying vec2 across;
varying vec2 metres;

#ifdef VERTEX
void main()
{
    across = inPosition.xz * 2.0;
    metres = toWorld(inPosition).xz;
    gl_Position = toClip(toWorld(inPosition) + vec3(0.0, 0.004, 0.0));
}
#else
void main()
{
    vec2 cell = abs(fract(metres * 4.0) - 0.5);
    float line = 1.0 - smoothstep(0.44, 0.5, max(cell.x, cell.y));
    float edge = 1.0 - smoothstep(0.75, 1.0, max(abs(across.x), abs(across.y)));
    float alpha = _Color.a * edge * (0.25 + 0.75 * (1.0 - line));
    fragColor = vec4(linearToSrgb(_Color.rgb) * alpha, alpha);
}
#endif
