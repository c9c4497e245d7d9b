// Lays every region of a car out in its square, in its colour, with the windows in front.
//! shader Quor/Wrap/RegionSquares
//! replaces CarPaint Window
//! cull off
#include "Mesh.glsl"
#include "WrapRegions.glsl"

flat varying int region;

#ifdef VERTEX
void main()
{
    region = clamp(int(inUv3.x + 0.5), 0, 8);
    vec2 place = (inUv2 * 2.0 - 1.0) * vec2(region == WindowRight ? -1.0 : 1.0, 1.0);
    gl_Position = inUv3.x < -0.5 ? OutOfSight : vec4(place, region >= WindowLeft ? -0.5 : 0.5, 1.0);
}
#else
void main()
{
    // The right window's square is mirrored, which puts it on the left one. Each gets every other pixel.
    if (region == WindowRight && (int(gl_FragCoord.x) + int(gl_FragCoord.y)) % 2 == 0
        || region == WindowLeft && (int(gl_FragCoord.x) + int(gl_FragCoord.y)) % 2 == 1)
    {
        discard;
    }

    fragColor = vec4(RegionColors[region], 1.0);
}
#endif
