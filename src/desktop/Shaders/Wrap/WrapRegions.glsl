// The colours that tell the wrap's regions apart, by group index. WrapRegions.cs has the same table.
#include "Color.glsl"

const vec3 RegionColors[9] = vec3[](
    vec3(1.0, 0.0, 0.0), vec3(1.0, 1.0, 0.0), vec3(0.0, 1.0, 0.0), vec3(0.0, 0.0, 1.0), vec3(1.0, 0.0, 1.0),
    vec3(1.0, 0.5, 0.5), vec3(1.0, 0.5, 0.0), vec3(0.0, 0.5, 1.0), vec3(1.0, 0.7, 0.7));

const int WindowLeft = 5, WindowRight = 7;

// A place for the corners of a triangle that is not to be drawn.
const vec4 OutOfSight = vec4(2.0, 2.0, 2.0, 1.0);

// The colour of the region being edited.
uniform vec4 GroupMaskColor;

bool isActiveRegion(vec3 color) { return distance(srgbToLinear(color), GroupMaskColor.rgb) < 0.12; }
