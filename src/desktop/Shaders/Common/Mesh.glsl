// The inputs of a shader that draws meshes.

uniform vec3 CameraPosition;
// Since the start of the run. A shader that reads it keeps the view from ever standing still.
uniform float Seconds;

#ifdef VERTEX
layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv0;
layout(location = 4) in vec2 inUv1;
layout(location = 5) in vec2 inUv2;
layout(location = 6) in vec2 inUv3;

uniform mat4 ObjectToWorld;
uniform mat4 NormalToWorld;
uniform mat4 WorldToClip;

vec3 toWorld(vec3 position) { return (ObjectToWorld * vec4(position, 1.0)).xyz; }
vec3 toWorldNormal(vec3 normal) { return normalize(mat3(NormalToWorld) * normal); }
vec4 toClip(vec3 worldPosition) { return WorldToClip * vec4(worldPosition, 1.0); }
#endif
