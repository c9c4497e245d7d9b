//! shader Quor/Interface
// Lays the interface's picture over the view. Its rows are stored top first, the way Skia paints them.
//! blend premultiplied
#include "Blit.glsl"

#ifndef VERTEX
void main() { fragColor = texture(_MainTex, vec2(uv.x, 1.0 - uv.y)); }
#endif
