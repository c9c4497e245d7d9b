// Paint in two layers: a coloured base coat with its preset's structure, under a clear coat. Bodies and rims share it.
// A detail map holds the slope of the structure in red and green, a mask in blue, and its lightness in alpha (a half changes nothing).
// PAINT_EFFECT is on while _PaintEffect names an effect; without it the paint is its plain colour from every side.
//! keywords HAS_DetailNormalTex SMOOTHNESS_MASK METAL_MASK COLOR_MASK QUOR_USE_PIXEL_PAINT_EFFECT PAINT_EFFECT
//! color _Color 0.8 0.8 0.8 1
//! float _Smoothness 0.6
//! float _Metallic 0
//! float _ClearcoatSmoothness 1
//! float _ClearcoatCoverage 1
//! float _SurfaceEffect 0
//! float _Clearcoat 0
//! float _PaintEffect 0
//! texture _DetailNormalTex flat
#include "Lighting.glsl"

const float Pearl = 1.0, ColorShift = 2.0, Candy = 3.0;
const float Raw = 3.0;
const float FirstCarbon = 5.0, LastCarbon = 9.0, CarbonMetallic = 0.3;

// A detail map with a scale of 1 spans this many metres.
const float DetailSpan = 8.0;

struct BaseCoat
{
    vec3 color, normal;
    float metallic, smoothness;
};

// The paint's colour as it appears at an angle.
vec3 paintColor(float facing)
{
    vec3 color = _Color.rgb;
#ifdef PAINT_EFFECT
    float grazing = 1.0 - facing;
    if (_PaintEffect == Pearl)
    {
        // A milky sheen over the colour on every panel, warm where it faces the eye and cool towards its edges: strong enough
        // where it faces the eye to tell a pearl from a solid across the room.
        vec3 shimmer = mix(vec3(1.0, 0.8, 0.65), vec3(0.5, 0.7, 1.0), smoothstep(0.1, 0.7, grazing));
        return mix(color, sqrt(color) * shimmer * 0.85 + 0.12 * shimmer, 0.4 + 0.45 * grazing);
    }
    if (_PaintEffect == ColorShift)
    {
        // The chosen colour holds where the panel faces the eye, and its hue turns towards the edges: a third of the way round
        // the colour wheel, then two thirds. Turning about the grey axis keeps it as bright on the way, instead of going muddy.
        float turn = 2.0944 * 2.0 * smoothstep(0.2, 0.95, grazing);
        const vec3 grey = vec3(0.57735);
        return max(color * cos(turn) + cross(grey, color) * sin(turn) + grey * dot(grey, color) * (1.0 - cos(turn)), 0.0);
    }
    if (_PaintEffect == Candy)
    {
        // Tinted lacquer over silver: the longer the path through it, the deeper the colour.
        vec3 deep = color * color / max(max(color.r, max(color.g, color.b)), 0.01);
        return mix(deep * 0.12, mix(deep, color, 0.4) * 1.9, facing * facing);
    }
#endif
    return color;
}

#ifndef VERTEX
uniform mat4 ObjectToWorld, NormalToWorld;

// Where a point of the scene lies on the part itself, in metres, since models are in centimetres; and which way the part
// faces there, in its own axes and not to scale.
vec3 onPart(vec3 position) { return (vec4(position, 1.0) * NormalToWorld).xyz * 0.01; }
vec3 onPartFacing(vec3 normal) { return normal * mat3(ObjectToWorld); }

bool isCarbon() { return _SurfaceEffect >= FirstCarbon && _SurfaceEffect <= LastCarbon; }

// The place, in metres, is where the point lies on the part itself, so that the structure moves with it.
BaseCoat baseCoat(vec3 color, vec3 normal, vec3 place, vec3 placeNormal)
{
    BaseCoat coat = BaseCoat(color, normal, _Metallic, _Smoothness);
    // Carbon is a weave of fibres in clear resin: its colour lies in the resin, seen by day and not only in what the weave mirrors.
    if (isCarbon())
        coat.metallic = min(coat.metallic, CarbonMetallic);
#ifdef HAS_DetailNormalTex
    // Projected along whichever axis the surface faces most; the second axis runs along the car where it can.
    vec3 facing = abs(placeNormal);
    bool fromSide = facing.x > max(facing.y, facing.z), fromEnd = facing.z > max(facing.x, facing.y);
    vec3 across = fromSide || fromEnd ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0);
    vec3 along = fromEnd ? vec3(1.0, 0.0, 0.0) : vec3(0.0, 0.0, 1.0);
    vec2 at = vec2(dot(place, across), dot(place, along)) * _DetailNormalTex_Scale / DetailSpan;
    // The map's level as filtering would choose it, but a whole one, so that a software renderer fetches from one level instead
    // of two. Levels change only where the structure is a pixel or two across, and there the step does not show.
    vec2 size = vec2(textureSize(_DetailNormalTex, 0)), acrossPixel = dFdx(at) * size, downPixel = dFdy(at) * size;
    float level = 0.5 * log2(max(max(dot(acrossPixel, acrossPixel), dot(downPixel, downPixel)), 1.0));
    vec4 detail = textureLod(_DetailNormalTex, at, floor(level + 0.5));
    // Structure finer than a pixel evens out, as flakes do seen from a few steps away, instead of glittering like sand.
    vec2 texels = abs(acrossPixel) + abs(downPixel);
    float resolved = 1.0 / (1.0 + 0.6 * max(texels.x, texels.y));
    coat.normal = normalize(normal + (across * (detail.r * 2.0 - 1.0) + along * (detail.g * 2.0 - 1.0)) * resolved);
    // A weave lightens and darkens the resin's colour less than a flake does the paint's, or carbon would hide its colour.
    coat.color *= isCarbon() ? 0.55 + 0.9 * detail.a : 4.0 * detail.a * detail.a;
#ifdef SMOOTHNESS_MASK
    coat.smoothness = mix(0.4, 0.85, detail.b);
#endif
#ifdef METAL_MASK
    coat.metallic = mix(0.5, 1.0, detail.b);
    coat.smoothness = mix(coat.smoothness, 0.8, detail.b);
#endif
#ifdef COLOR_MASK
    coat.color = mix(vec3(0.012), coat.color, detail.b);
#endif
#endif
    return coat;
}

#if defined(QUOR_USE_PIXEL_LIGHTS) && !defined(HAS_DetailNormalTex)
// A plain metallic has no map of its own, so its flakes are drawn here: one cell in five of a 1.6 mm grid holds a tiny tilted
// mirror that catches the room's lights on its own. The grid is fixed to the part, and the glints fade once a pixel spans several.
vec3 flakeGlints(vec3 normal, vec3 position, vec3 toEye)
{
    const float Cell = 0.0016;
    mat3 axes = mat3(ObjectToWorld);
    vec3 offset = position - ObjectToWorld[3].xyz;
    vec3 place = vec3(dot(offset, normalize(axes[0])), dot(offset, normalize(axes[1])), dot(offset, normalize(axes[2]))) / Cell;
    uvec3 cell = uvec3(ivec3(floor(place)) + 1048576) * uvec3(1597334673u, 3812015801u, 2798796415u);
    uint hash = (cell.x ^ cell.y ^ cell.z) * 1597334673u;
    vec3 random = vec3(uvec3(hash, hash >> 10, hash >> 20) & 1023u) / 1023.0;
    float resolved = 1.0 / (1.0 + 0.5 * dot(fwidth(place), fwidth(place)));
    if (random.z > 0.2 || resolved < 0.05)
        return vec3(0.0);
    vec3 tilted = normalize(normal + (vec3(random.xy, fract(13.0 * random.x + 7.0 * random.y)) - 0.5) * 0.6);
    vec3 caught = roomLight(reflect(-toEye, tilted), 1.0);
    return max(caught - 1.2, 0.0) * 0.6 * resolved;
}
#endif

// The light that leaves the paint. Diffuse is diffuseLight() of the normal.
vec3 shadePaint(BaseCoat coat, vec3 normal, vec3 position, vec3 toEye, vec3 diffuse)
{
    float facing = clamp(dot(normal, toEye), 0.0, 1.0), sheen = fresnel(facing);
    float gloss = coat.smoothness * coat.smoothness;
    vec3 mirror = mirrorDirection(toEye, normal, position);
#ifdef QUOR_USE_PIXEL_LIGHTS
    // Where the surface curves sharply within a pixel, a sharp reflection would sparkle.
    float blur = min(1.25 * log2(1.0 + 22.0 * length(fwidth(mirror))), 3.0);
    vec3 lacquer = roomLight(mirror, max(blur, 9.5 * (1.0 - _ClearcoatSmoothness)));
    vec3 metal = roomLight(mirrorDirection(toEye, coat.normal, position), max(blur, mix(5.6, 0.0, gloss)));
#else
    vec3 lacquer = roomLight(mirror, min(1.5 + 5.0 * (1.0 - _ClearcoatSmoothness), 4.0));
    vec3 metal = mix(diffuse * 1.5, lacquer, gloss * gloss);
#endif
    // Flakes lie flat, so a metallic is bright where it faces the eye and dark towards its edges; a polished one is not.
    float polish = smoothstep(0.6, 0.85, gloss);
    float flop = mix(0.12, 1.15, facing * facing);
    vec3 base = coat.color * mix(diffuse, metal * mix(flop, 0.95, polish), coat.metallic * mix(0.9, 1.0, polish));
#if defined(QUOR_USE_PIXEL_LIGHTS) && !defined(HAS_DetailNormalTex)
    base += (coat.color + 0.15) * flakeGlints(normal, position, toEye) * coat.metallic * (1.0 - polish);
#endif
    vec3 bare = base + metal * min(sheen, 0.12) * (_Clearcoat == Raw ? 0.1 : 0.5);
    return mix(bare, base * (1.0 - min(sheen, 0.6)) + lacquer * min(sheen, 0.3), _ClearcoatCoverage);
}
#endif
