// Nine taps of a Gaussian along _Step, folded into five by linear filtering.
//! shader Quor/Post/Blur
//! vector _Step 0 0
#include "Blit.glsl"

#ifndef VERTEX
vec4 tap(float steps) { return textureLod(_MainTex, uv + _Step.xy * steps, 0.0); }

void main() { fragColor = tap(0.0) * 0.227 + (tap(1.385) + tap(-1.385)) * 0.316 + (tap(3.23) + tap(-3.23)) * 0.0705; }
#endif
