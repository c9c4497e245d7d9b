// What the wheel shaders share. A wheel part is modelled in centimetres about the x axis, with -x pointing out of the car;
// the sizing vectors are in metres.
#include "Lighting.glsl"

const float CENTIMETRES = 100.0;

varying vec3 position, normal, diffuse;
varying float occlusion, fog;

#ifdef VERTEX
// Extra width goes inboard, so that the wheel's face stays flush with the fender.
float widened(float x, float extraWidth) { return x + extraWidth * CENTIMETRES * smoothstep(-4.0, 10.0, x); }

void placeWheelVertex(vec3 inModel, vec3 normalInModel)
{
    position = toWorld(inModel);
    normal = toWorldNormal(normalInModel);
    diffuse = diffuseLight(normal);

    // The arch shades what is deep inside it, most of all at the top.
    float inArch = smoothstep(-13.0, 2.0, inModel.x) * smoothstep(15.0, 32.0, inModel.y);
    occlusion = inColor.g * mix(groundOcclusion(position.y), 1.0, 0.5) * (1.0 - 0.85 * inArch);
    fog = fogAt(position);
    gl_Position = toClip(position);
}
#endif
