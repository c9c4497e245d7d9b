// Covers the whole picture, wherever its unit square stands.
//! shader Quor/BlackCover
//! type Overlay
//! queue 4000
//! cull off
//! depth off
//! blend multiply
//! float _Opacity 1
#include "Mesh.glsl"

#ifdef VERTEX
void main() { gl_Position = vec4(inPosition.xy * 2.0, 0.0, 1.0); }
#else
void main() { fragColor = vec4(1.0 - _Opacity); }
#endif
