// Lays meshes out in the wrap textures and fills the active region from the picture of its sprites, which lies pixel on pixel.
//! shader Quor/Wrap/Unwrap
//! type WrapCells
//! replaces WrapCells
//! cull off
//! depth off
#include "Mesh.glsl"
#include "WrapRegions.glsl"

uniform sampler2D _TempGroupTex;

#ifdef VERTEX
void main() { gl_Position = isActiveRegion(RegionColors[int(inUv3.x + 0.5)]) ? vec4(inUv1 * 2.0 - 1.0, 0.0, 1.0) : OutOfSight; }
#else
void main() { fragColor = texelFetch(_TempGroupTex, ivec2(gl_FragCoord.xy), 0); }
#endif
