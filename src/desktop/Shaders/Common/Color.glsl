// Textures and targets hold sRGB bytes as they are; shaders light in linear values.

vec3 linearToSrgb(vec3 c) { return mix(c * 12.92, 1.055 * pow(c, vec3(1.0 / 2.4)) - 0.055, step(0.0031308, c)); }

// Within half a percent of the standard curve, and far cheaper on a software renderer.
vec3 srgbToLinear(vec3 c) { return c * (c * (c * 0.305306 + 0.682171) + 0.012523); }

float luminance(vec3 c) { return dot(c, vec3(0.3, 0.55, 0.15)); }
