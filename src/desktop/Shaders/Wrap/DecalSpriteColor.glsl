// A decal's colour, in sRGB and premultiplied.
//! shader Custom/DecalSpriteColorShader
//! type Decal
//! color _Color 1 1 1 1
//! color _Tint 1 1 1 1
//! float _Metalness 0
//! float _Roughness 0
//! float _Pulse 0
#include "DecalSprite.glsl"
#include "Color.glsl"

const vec3 FlashColor = vec3(0.2, 0.85, 1.0);

flat varying vec4 tint;

#ifdef VERTEX
void main()
{
    tint = vec4(linearToSrgb(_Tint.rgb * _Color.rgb), mix(_Tint.a * _Color.a, 1.0, _Pulse));
    placeSprite();
}
#elif defined(FLATTENED)
void main() { fragColor = flattened(_MainTex); }
#else
void main()
{
    vec4 here = design() * tint;
    fragColor = vec4(mix(here.rgb, FlashColor, 0.85 * _Pulse), 1.0) * here.a;
}
#endif
