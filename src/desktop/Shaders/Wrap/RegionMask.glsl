// Lays a car out as the wrap textures do, each region in its colour.
//! shader Quor/Wrap/RegionMask
//! replaces CarPaint Window
//! cull off
//! depth off
#include "Mesh.glsl"
#include "WrapRegions.glsl"

flat varying vec3 color;

#ifdef VERTEX
void main()
{
    color = RegionColors[clamp(int(inUv3.x + 0.5), 0, 8)];
    gl_Position = inUv3.x < -0.5 ? OutOfSight : vec4(inUv1 * 2.0 - 1.0, 0.0, 1.0);
}
#else
void main() { fragColor = vec4(color, 1.0); }
#endif
