// What a plain surface lit for each pixel carries from its vertices. Each value costs a software renderer's one set-up thread
// for every triangle, so only the place and the facing travel; the room's soft light and the fog follow again for each pixel.
// A shader includes this once it has decided whether it defines LIT_PER_PIXEL.
#ifdef LIT_PER_PIXEL
// xyz: where the point is; w: how much light reaches it.
varying vec4 positionAndShade;
varying vec3 normal;

#ifdef VERTEX
void passPixelPlace(vec3 position, vec3 facing, float shade)
{
    positionAndShade = vec4(position, shade);
    normal = facing;
}
#else
float pixelFog() { return fogAt(positionAndShade.xyz); }

// A plain surface of one colour, metal and smoothness, lit here.
vec3 shadePixel(vec3 albedo, float metallic, float smoothness)
{
    vec3 n = normalize(normal);
    return shadeSurface(albedo, metallic, smoothness, n, positionAndShade.xyz, diffuseLight(n)) * positionAndShade.w;
}
#endif
#endif
