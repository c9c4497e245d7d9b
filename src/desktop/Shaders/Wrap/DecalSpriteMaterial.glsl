// A decal's metalness (red) and roughness (green), premultiplied.
//! shader Custom/DecalSpriteMaterialShader
//! replaces Decal
//! color _Tint 1 1 1 1
//! float _Metalness 0
//! float _Roughness 0
#include "DecalSprite.glsl"

#ifdef VERTEX
void main() { placeSprite(); }
#elif defined(FLATTENED)
void main() { fragColor = flattened(_MaterialTex); }
#else
void main()
{
    vec2 finish = max(textureLod(_MaterialTex, uv, 0.0).rg, vec2(_Metalness, _Roughness));
    fragColor = vec4(finish, 0.0, 1.0) * design().a * _Tint.a;
}
#endif
