// The lens of a lamp. _GlassKind chooses its colour: 0 the headlight's, 1 red, 2 orange.
//! shader Quor/Production/LightGlass
//! type Transparent
//! keywords _RAINBOW
//! float _GlassKind 0
//! color HeadLightColor 1 1 1 1
//! color RedGlass 0.9 0.03 0.03 1
//! color OrangeGlass 1 0.5 0.05 1
#include "Glass.glsl"

#ifdef VERTEX
void main() { placeGlass(); }
#else
void main()
{
    vec3 tint = _GlassKind < 0.5 ? HeadLightColor.rgb : _GlassKind < 1.5 ? RedGlass.rgb : OrangeGlass.rgb;
#ifdef _RAINBOW
    float phase = dot(normalize(normal), normalize(CameraPosition - position)) * 9.0 + dot(position, vec3(7.0));
    tint = 0.5 + 0.5 * cos(phase + vec3(0.0, 2.1, 4.2));
#endif
    // Clear glass hides nothing. A coloured lens glows faintly in its colour, and a smoked one is dark.
    float brightest = max(tint.r, max(tint.g, tint.b)), chroma = brightest - min(tint.r, min(tint.g, tint.b));
    float opacity = 0.06 + 0.28 * chroma + 0.62 * (1.0 - sqrt(brightest));
    fragColor = finishGlass(tint * tint * chroma * (_GlassKind < 0.5 ? 0.1 : 0.035), opacity);
}
#endif
