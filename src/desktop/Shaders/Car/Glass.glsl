// What all glass has in common: it is blended over what lies behind it, and mirrors the room.
//! queue 3000
//! depth read
//! blend glass
#include "Lighting.glsl"

varying vec3 position, normal;
varying float fog;

#ifdef VERTEX
void placeGlass()
{
    position = toWorld(inPosition);
    normal = toWorldNormal(inNormal);
    fog = fogAt(position);
    gl_Position = toClip(position);
}
#else
// Own light is what the pane itself gives off, already weighted by its opacity.
vec4 finishGlass(vec3 ownLight, float opacity)
{
    vec3 n = normalize(normal), toEye = normalize(CameraPosition - position);
    float sheen = 0.7 * fresnel(clamp(dot(n, toEye), 0.0, 1.0));
    vec3 shown = toneMap(ownLight + roomLight(mirrorDirection(toEye, n, position), 0.5) * min(sheen, 0.15));
    float cover = max(mix(opacity, 1.0, sheen), shown.g);
    return vec4(mix(shown, FogColor * cover, fog), cover);
}
#endif
