// Pass 0 picks what glows out of a picture; pass 1 blurs along _Step.
//! shader Quor/Post/Bloom
//! vector _Step 0 0
#include "Blit.glsl"

#ifndef VERTEX
vec4 tap(vec2 offset) { return textureLod(_MainTex, uv + offset, 0.0); }

vec3 glowAt(vec2 offset)
{
    vec4 pixel = tap(offset);
    return pixel.rgb * pixel.rgb * pixel.a;
}

void main()
{
    vec2 s = _Step.xy;
#if PASS == 0
    fragColor = vec4((glowAt(s) + glowAt(-s) + glowAt(vec2(s.x, -s.y)) + glowAt(vec2(-s.x, s.y))) * 0.3, 0.0);
#else
    // Nine taps of a Gaussian, folded into five by linear filtering.
    fragColor = tap(vec2(0.0)) * 0.227 + (tap(s * 1.385) + tap(-s * 1.385)) * 0.316 + (tap(s * 3.23) + tap(-s * 3.23)) * 0.0705;
#endif
}
#endif
