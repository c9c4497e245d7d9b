// Pass 0 makes a shadow from the depth of a car's underside; passes 1 and 2 blur it across and along.
//! shader Quor/CarShadowBake
//! float _ContactCutoff 0.5
//! float _RideHeight 0
//! float _WheelCenter 0
//! float _Intensity 1
//! float _IntensityHigh 0.5
#include "Blit.glsl"

#ifndef VERTEX
// What the shadow camera covers, in metres: the patch of floor, and the heights of depth 0 and 1.
const vec2 Patch = vec2(4.0, 8.0);
const vec2 Heights = vec2(-0.1, 1.9);

const int Taps = 8;
const float GoldenAngle = 2.39996;

float tap(vec2 metres) { return textureLod(_MainTex, uv + metres / Patch, 0.0).r; }

#if PASS == 0
float heightAt(vec2 metres) { return mix(Heights.x, Heights.y, tap(metres)); }

void main()
{
    // Each pixel of a 4 by 4 block samples another spiral, and the blur averages them.
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float jitter = (float((cell.x * 4 + cell.y) * 7 & 15) + 0.5) / 16.0;
    float turn = float((cell.y * 4 + cell.x) * 5 & 15) / 16.0 * 6.2832;
    vec2 direction = vec2(cos(turn), sin(turn));
    mat2 advance = mat2(cos(GoldenAngle), sin(GoldenAngle), -sin(GoldenAngle), cos(GoldenAngle));

    // A raised car lets more light under its edges.
    float contactReach = 0.22 + max(_RideHeight - _WheelCenter, -0.1);
    vec2 cover = vec2(0.0);
    for (int i = 0; i < Taps; i++)
    {
        float radius = (float(i) + jitter) / float(Taps);
        cover.x += 1.0 - smoothstep(0.25 * _ContactCutoff, _ContactCutoff, heightAt(direction * radius * contactReach));
        cover.y += 1.0 - smoothstep(0.9, 1.6, heightAt(-direction * radius * 0.85));
        direction = advance * direction;
    }

    // Eased, so that the shadow has no visible outer edge and is full just inside the car's outline.
    vec2 shade = smoothstep(0.0, 0.75, cover / float(Taps)) * vec2(_Intensity, _IntensityHigh);
    fragColor = vec4(1.0 - (1.0 - shade.x) * (1.0 - shade.y));
}
#else
void main()
{
    // Taps between texels: a box of eight, which is two whole blocks.
    vec2 texel = Patch / vec2(textureSize(_MainTex, 0)) * (PASS == 1 ? vec2(1.0, 0.0) : vec2(0.0, 1.0));
    fragColor = vec4((tap(-3.5 * texel) + tap(-1.5 * texel) + tap(0.5 * texel) + tap(2.5 * texel)) / 4.0);
}
#endif
#endif
