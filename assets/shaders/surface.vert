// The renderer puts the version line and the defines LIT, FACETED, TEXTURED, GLAZED and PLAIN in front of this.
#include "sunlight.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 forNormals;
uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec4 effects; // glaze, shock, swell, time
uniform vec4 eye;     // position; w is 1 where distance fades into haze

out vec4 paint;
out vec4 surface; // the texture coordinate, the height, and the depth in the haze
out vec4 facing;  // the normal, and how far it is turned to the eye

const float HazeStart = 65.0;
const float HazeDepth = 100.0;

void main()
{
    vec3 outward = normalize(mat3(forNormals) * normal);
    vec3 place = (model * vec4(position, 1.0)).xyz;
#ifdef PLAIN
    place += outward * effects.z;
    paint = tint;
#else
    paint = color * tint;
#endif
#ifdef FACETED
    paint.rgb *= banded(dot(outward, sun.xyz));
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
    surface = vec4(uv, place.y, eye.w * (gl_Position.w - HazeStart) / HazeDepth);
    facing = vec4(outward, dot(outward, normalize(eye.xyz - place)));
}
