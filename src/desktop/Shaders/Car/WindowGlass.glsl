//! shader Quor/Production/Window
//! type Window
//! float _WindowTintAmount 0.3
#include "Glass.glsl"
#include "WrapSampling.glsl"

#ifdef HAS_BakedTex
varying vec3 diffuse;
#endif

#ifdef VERTEX
void main()
{
    placeGlass();
    passWrapPlace();
#ifdef HAS_BakedTex
    diffuse = diffuseLight(normal);
#endif
}
#else
void main()
{
    float opacity = mix(0.35, 0.97, clamp(_WindowTintAmount, 0.0, 1.0));
    vec3 light = vec3(0.0008, 0.0016, 0.0018) + regionPulse();
#ifdef HAS_BakedTex
    Vinyl vinyl = vinylHere();
    light += vinyl.color * diffuse * vinyl.coverage;
    opacity = mix(opacity, 1.0, vinyl.coverage);
#endif
    fragColor = finishGlass(light, opacity);
}
#endif
