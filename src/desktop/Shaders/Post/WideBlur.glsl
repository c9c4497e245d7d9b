// A Gaussian of 3.96 pixels along _Step, as wide as the plain blur twice over at one and 2.2 times its reach, in one pass:
// twenty-five taps folded into thirteen by linear filtering.
//! shader Quor/Post/WideBlur
//! vector _Step 0 0
#include "Blit.glsl"

#ifndef VERTEX
const float Offsets[6] = float[](1.4761, 3.4444, 5.4131, 7.3826, 9.3529, 11.3244);
const float Weights[6] = float[](0.18660, 0.13632, 0.07746, 0.03424, 0.01177, 0.00315);

vec4 tap(float steps) { return textureLod(_MainTex, uv + _Step.xy * steps, 0.0); }

void main()
{
    vec4 sum = tap(0.0) * 0.10093;
    for (int i = 0; i < 6; i++)
    {
        sum += (tap(Offsets[i]) + tap(-Offsets[i])) * Weights[i];
    }

    fragColor = sum;
}
#endif
