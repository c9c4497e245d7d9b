// How paint and glass read the car's wrap. Both textures are premultiplied by the decals' coverage.
//! keywords HAS_BakedTex
//! texture _BakedTex clear
//! texture _BakedMaterialTex clear
//! texture _MaskColorsTex black
#include "Mesh.glsl"
#include "Color.glsl"
#include "WrapRegions.glsl"

const vec3 PulseLight = vec3(0.02, 0.2, 0.32);
const float PulseGain = 0.9;

uniform float _WrapGroupPulse;

struct Vinyl
{
    vec3 color;
    float coverage, metallic, smoothness;
};

#ifdef HAS_BakedTex
// xy: the place in the wrap textures; z: 1 where the surface takes a wrap at all; w: 1 in the region being edited.
varying vec4 wrapPlace;
#endif

#ifdef VERTEX
// A vertex knows its region, which is all that the mask of regions is made of; so the region needs no fetch for each pixel.
void passWrapPlace()
{
#ifdef HAS_BakedTex
    float takesWrap = step(-0.5, inUv3.x);
    wrapPlace = vec4(inUv1, takesWrap, isActiveRegion(RegionColors[clamp(int(inUv3.x + 0.5), 0, 8)]) ? takesWrap : 0.0);
#endif
}
#else
// The wrap's colour here, and in alpha how much of the surface it covers.
vec4 vinylColorHere()
{
#ifdef HAS_BakedTex
    vec4 color = texture(_BakedTex, wrapPlace.xy);
    return vec4(srgbToLinear(color.rgb / max(color.a, 0.004)), color.a * wrapPlace.z);
#else
    return vec4(0.0);
#endif
}

Vinyl vinylHere()
{
#ifdef HAS_BakedTex
    vec4 color = vinylColorHere();
    vec4 material = texture(_BakedMaterialTex, wrapPlace.xy);
    material.rg /= max(material.a, 0.004);
    return Vinyl(color.rgb, color.a, material.r, 1.0 - material.g);
#else
    return Vinyl(vec3(0.0), 0.0, 0.0, 0.0);
#endif
}

// Light to add to glass while the region being edited flashes.
vec3 regionPulse()
{
#ifdef HAS_BakedTex
    return PulseLight * max(_WrapGroupPulse, 0.0) * wrapPlace.w;
#else
    return vec3(0.0);
#endif
}

// How much lighter a painted region being edited shows while it flashes. Its own colours grow lighter, so that the flash never
// shows a hue the car does not have.
float regionPulseGain()
{
#ifdef HAS_BakedTex
    return 1.0 + PulseGain * max(_WrapGroupPulse, 0.0) * wrapPlace.w;
#else
    return 1.0;
#endif
}
#endif
