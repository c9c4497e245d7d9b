// A recording's frame from the picture that the view drew. Targets already hold the screen's sRGB bytes, so the curve keeps
// them as they are: the video shows the colours of the screen. Alpha is made opaque, since a video has none.
//! shader Quor/GammaCorrection
#include "Blit.glsl"

#ifndef VERTEX
void main() { fragColor = vec4(textureLod(_MainTex, uv, 0.0).rgb, 1.0); }
#endif
