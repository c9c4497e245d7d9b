// Gives each empty pixel the colour of a neighbour, so that filtering at a region's border finds no black.
//! shader Quor/Wrap/Dilate
//! texture _Tex clear
#include "Blit.glsl"

#ifndef VERTEX
void main()
{
    const ivec2 Steps[4] = ivec2[](ivec2(2, 2), ivec2(-2, 2), ivec2(2, -2), ivec2(-2, -2));
    ivec2 here = ivec2(gl_FragCoord.xy), last = textureSize(_Tex, 0) - 1;
    vec4 color = texelFetch(_Tex, here, 0);
    for (int i = 0; i < 4; i++)
    {
        color += (1.0 - color.a) * texelFetch(_Tex, clamp(here + Steps[i], ivec2(0), last), 0);
    }

    fragColor = vec4(color.rgb, 1.0);
}
#endif
