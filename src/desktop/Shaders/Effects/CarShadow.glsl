// Darkens the floor by a baked image of the car's shadow.
//! shader Quor/CarShadow
//! type Shadow
//! queue 2400
//! depth read
//! blend multiply
//! texture _MainTex black
#include "Mesh.glsl"

varying vec2 uv;

#ifdef VERTEX
void main()
{
    uv = inUv0;
    gl_Position = toClip(toWorld(inPosition));
}
#else
void main() { fragColor = vec4(1.0 - textureLod(_MainTex, uv, 0.0).r); }
#endif
