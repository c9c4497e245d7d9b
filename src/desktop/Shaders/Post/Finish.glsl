// The last pass of a picture. Without SMOOTH_EDGES the source is twice the size, and one fetch averages four of its pixels.
//! shader Quor/Post/Finish
//! keywords SMOOTH_EDGES EFFECTS
//! texture _Glow black
//! float _BloomIntensity 1
//! float _Vignette 0
#include "Blit.glsl"
#include "Color.glsl"

#ifndef VERTEX
#ifdef SMOOTH_EDGES
vec3 pixel(ivec2 at) { return texelFetch(_MainTex, at, 0).rgb; }

// Blurs a little along an edge, which it finds from the brightness of the four neighbours. Filtering would sample the
// picture between pixels; here the same blend is made of the neighbours' own colours, which a software renderer fetches
// far more cheaply.
vec3 smoothedEdges()
{
    ivec2 at = ivec2(gl_FragCoord.xy), last = textureSize(_MainTex, 0) - 1;
    vec3 middle = pixel(at);
    vec3 left = pixel(max(at - ivec2(1, 0), 0)), right = pixel(min(at + ivec2(1, 0), last));
    vec3 below = pixel(max(at - ivec2(0, 1), 0)), above = pixel(min(at + ivec2(0, 1), last));
    vec2 along = vec2(luminance(above) - luminance(below), luminance(left) - luminance(right));
    float contrast = length(along);
    // In pixels: how far along the edge, either way, the two samples of the blur lie.
    vec2 reach = abs(along) * (smoothstep(0.02, 0.1, contrast) / (contrast + 1e-4) * 0.6);
    vec3 across = (left + right) * 0.5, upright = (below + above) * 0.5;
    return middle * (1.0 - reach.x) * (1.0 - reach.y) + across * reach.x * (1.0 - reach.y) + upright * reach.y * (1.0 - reach.x)
        + (across + upright) * 0.5 * reach.x * reach.y;
}
#endif

void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothedEdges();
#else
    vec3 color = textureLod(_MainTex, uv, 0.0).rgb;
#endif
#ifdef EFFECTS
    color += (1.0 - color) * min(textureLod(_Glow, uv, 0.0).rgb * _BloomIntensity, 1.0);
    vec2 fromCenter = uv - 0.5;
    color *= 1.0 - _Vignette * 2.0 * dot(fromCenter, fromCenter);
#endif
    fragColor = vec4(color, 1.0);
}
#endif
