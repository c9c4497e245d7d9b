// A floor at height 0 that mirrors what stands on it. The renderer draws the mirror image when it sees this type.
//! keywords HAS_FloorMirror
#include "Room.glsl"
//! type Floor

uniform sampler2D _FloorMirror;
uniform vec2 PixelSize;

#ifndef VERTEX
vec3 withMirror(vec3 light, float polish)
{
    float grazing = 1.0 - normalize(CameraPosition - position).y;
    grazing *= grazing;
    float weight = polish * (0.05 + 0.4 * grazing * grazing);
#ifdef HAS_FloorMirror
    vec3 image = textureLod(_FloorMirror, gl_FragCoord.xy * PixelSize, 0.0).rgb;
    return light * (1.0 - weight) + image * image * weight * 0.55;
#else
    return light * (1.0 - 0.8 * weight);
#endif
}
#endif
