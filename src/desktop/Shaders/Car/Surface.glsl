// Plastic, metal, leather: whatever is neither paint nor glass.
//! shader Quor/Production/Surface
//! keywords GRILLE_MESH
//! color _Color 0.5 0.5 0.5 1
//! float _Metallic 0
//! float _Smoothness 0.5
#include "Lighting.glsl"

varying vec3 position, normal, diffuse;
varying float occlusion, fog;
#ifdef GRILLE_MESH
varying vec2 weave;
#endif

#ifdef VERTEX
void main()
{
    position = toWorld(inPosition);
    normal = toWorldNormal(inNormal);
    diffuse = diffuseLight(normal);
    occlusion = inColor.g * groundOcclusion(position.y);
    fog = fogAt(position);
#ifdef GRILLE_MESH
    // Models are in centimetres.
    vec2 cell = vec2(abs(inPosition.x) + inPosition.z * 0.7, inPosition.y * 1.7) * 0.21;
    weave = vec2(cell.x + cell.y, cell.x - cell.y);
#endif
    gl_Position = toClip(position);
}
#else
void main()
{
    vec3 light = shadeSurface(_Color.rgb, _Metallic, _Smoothness, normalize(normal), position, diffuse) * occlusion;
#ifdef GRILLE_MESH
    vec2 fromHole = abs(fract(weave) - 0.5);
    light *= mix(smoothstep(0.3, 0.42, max(fromHole.x, fromHole.y)), 0.4, clamp(fwidth(weave.x) * 2.5 - 0.3, 0.0, 1.0));
#endif
    fragColor = finishPixel(light, fog, 0.0);
}
#endif
