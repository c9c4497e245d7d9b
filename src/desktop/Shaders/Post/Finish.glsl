// The last pass of a picture. Without SMOOTH_EDGES the source is twice the size, and one fetch averages four of its pixels.
//! shader Quor/Post/Finish
//! keywords SMOOTH_EDGES EFFECTS
//! texture _Glow black
//! float _BloomIntensity 1
//! float _Vignette 0
#include "Blit.glsl"
#include "Color.glsl"

#ifndef VERTEX
vec3 tap(vec2 offset) { return textureLod(_MainTex, uv + offset, 0.0).rgb; }

void main()
{
#ifdef SMOOTH_EDGES
    // Finds the direction of the edge from the four corners of the pixel, and blurs along it.
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0)), h = texel * 0.5;
    float a = luminance(tap(-h)), b = luminance(tap(vec2(h.x, -h.y))), c = luminance(tap(vec2(-h.x, h.y))), d = luminance(tap(h));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    float contrast = length(along);
    along *= smoothstep(0.02, 0.1, contrast) / (contrast + 1e-4) * 0.6 * texel;
    vec3 color = (tap(along) + tap(-along)) * 0.5;
#else
    vec3 color = tap(vec2(0.0));
#endif
#ifdef EFFECTS
    color += (1.0 - color) * min(textureLod(_Glow, uv, 0.0).rgb * _BloomIntensity, 1.0);
    vec2 fromCenter = uv - 0.5;
    color *= 1.0 - _Vignette * 2.0 * dot(fromCenter, fromCenter);
#endif
    fragColor = vec4(color, 1.0);
}
#endif
