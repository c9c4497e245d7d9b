// A dark round wall with upright bars of light.
//! shader Quor/Rooms/ShowroomWall
//! color _Accent 0.72 0.88 1 1
//! float _Bars 20
//! float _Radius 4.5
//! float _BarTop 4.2
#include "Room.glsl"

#ifndef VERTEX
void main()
{
    float spacing = 6.2832 * _Radius / _Bars, around = uv.x * _Bars * spacing, height = place.y;
    float fromBar = fromLines(around, spacing), pixel = fwidth(around) + 1e-6;
    float bar = coverage(fromBar, 0.012, pixel) * smoothstep(0.25, 0.3, height) * smoothstep(_BarTop, _BarTop - 0.1, height);
    float plinth = line(height - 0.06, 0.006);
    vec3 light = vec3(0.007, 0.009, 0.016) * (1.0 + 1.2 * smoothstep(0.0, 0.5, height) / (1.0 + height * height));
    light *= 1.0 - 0.5 * coverage(fromLines(around + spacing * 0.5, spacing), 0.006, pixel);
    light += _Accent.rgb * _Accent.rgb * 0.035 / (1.0 + 40.0 * fromBar * fromBar) * smoothstep(0.0, 0.6, height);
    light += _Accent.rgb * (1.6 * bar + 0.35 * plinth);
    fragColor = finishRoom(light, bar * 0.6);
}
#endif
