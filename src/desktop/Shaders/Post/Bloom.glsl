// Picks what glows out of a picture, from four taps _Step apart.
//! shader Quor/Post/Bloom
//! vector _Step 0 0
#include "Blit.glsl"

#ifndef VERTEX
vec3 glowAt(vec2 offset)
{
    vec4 pixel = textureLod(_MainTex, uv + offset, 0.0);
    return pixel.rgb * pixel.rgb * pixel.a;
}

void main()
{
    vec2 s = _Step.xy;
    fragColor = vec4((glowAt(s) + glowAt(-s) + glowAt(vec2(s.x, -s.y)) + glowAt(vec2(-s.x, s.y))) * 0.3, 0.0);
}
#endif
