// An upright plate: a background, seven stamped characters and a frame.
//! shader Quor/Production/LicensePlate
//! texture _BackgroundTex white
//! texture _FrameTex clear
//! texture _FrameNormalTex flat
//! texture _GlyphTex clear // one row of cells; alpha is the distance to a glyph's outline
//! vector _Text1 36 36 36 36 // the glyphs of the first four cells
//! vector _Text2 36 36 36 1 // of the last three; w is 0 when the text sits half a cell right of centre
//! color _TextColor 0 0 0 1
#include "Lighting.glsl"

varying vec3 position, normal, diffuse;
varying vec2 uv;
varying float occlusion, fog;

#ifdef VERTEX
void main()
{
    position = toWorld(inPosition);
    normal = toWorldNormal(inNormal);
    diffuse = diffuseLight(normal);
    uv = inUv0;
    occlusion = inColor.g * groundOcclusion(position.y);
    fog = fogAt(position);
    gl_Position = toClip(position);
}
#else
const float GLYPHS = 37.0, BLANK = 36.0;
const vec2 CELL = vec2(0.125, 0.62), TEXT_CENTRE = vec2(0.5, 0.47);

// A half on a character's outline, more inside it.
float distanceToText(vec2 at)
{
    vec2 inText = (at - TEXT_CENTRE) / CELL + vec2(4.0 - 0.5 * _Text2.w, 0.5);
    int cell = int(floor(inText.x));
    float glyph = cell < 0 || cell > 6 ? BLANK : cell < 4 ? _Text1[cell & 3] : _Text2[cell & 3];

    // The coordinate jumps between cells, so the level of detail goes by the plate's own.
    vec2 scale = vec2(1.0 / GLYPHS, 1.0), inAtlas = vec2(glyph + fract(inText.x), clamp(inText.y, 0.005, 0.995)) * scale;
    float field = textureGrad(_GlyphTex, inAtlas, dFdx(inText) * scale * 0.5, dFdy(inText) * scale * 0.5).a;

    // Above and below the row of cells the atlas would repeat its edge: there is no text there.
    return field * step(0.0, inText.y) * step(inText.y, 1.0);
}

float ink(float field) { return clamp((field - 0.5) / (fwidth(field) + 1e-4) + 0.5, 0.0, 1.0); }

void main()
{
    // The characters stand proud: each throws a little shade on the plate below it.
    vec3 albedo = srgbToLinear(texture(_BackgroundTex, uv).rgb) * 0.8;
    albedo *= 1.0 - 0.45 * smoothstep(0.3, 0.6, distanceToText(uv + vec2(0.0, 0.014)));
    albedo = mix(albedo, _TextColor.rgb * 0.5, ink(distanceToText(uv)));

    vec4 frame = texture(_FrameTex, uv);
    albedo = mix(albedo, srgbToLinear(frame.rgb), frame.a);

    vec3 facing = normalize(normal), bevel = texture(_FrameNormalTex, uv).xyz * 2.0 - 1.0;
    const vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 bent = normalize(cross(facing, up) * bevel.x + up * bevel.y + facing * bevel.z);
    fragColor = finishPixel(shadeSurface(albedo, 0.4 * frame.a, 0.55, bent, position, diffuse) * occlusion, fog, 0.0);
}
#endif
