// A flat colour. As a replacement shader it shows what the scene costs before any shading.
//! shader Quor/Unlit
//! replaces Opaque CarPaint Window Transparent Room Floor
//! color _Color 0.6 0.6 0.6 1
#include "Mesh.glsl"
#include "Color.glsl"

varying vec3 color;

#ifdef VERTEX
void main()
{
    color = linearToSrgb(_Color.rgb);
    gl_Position = toClip(toWorld(inPosition));
}
#else
void main() { fragColor = vec4(color, 0.0); }
#endif
