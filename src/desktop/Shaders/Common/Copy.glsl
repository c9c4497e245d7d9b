//! shader Quor/Copy
#include "Blit.glsl"

#ifndef VERTEX
void main() { fragColor = texture(_MainTex, uv); }
#endif
