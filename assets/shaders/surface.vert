// The renderer puts the version line and the defines LIT, TEXTURED, GLAZED and PLAIN in front of this.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;

uniform mat4 model;
uniform mat4 viewProjection;
uniform vec4 tint;
uniform vec4 effects; // glaze, shock, swell, time

out vec4 paint;
out vec2 coordinate;
out vec3 facing;
out vec3 place;

void main()
{
    // The cofactor matrix keeps normals true under uneven scales without an inverse.
    mat3 m = mat3(model);
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    facing = normalize(cofactors * normal) * sign(dot(m[0], cofactors[0]));
    place = (model * vec4(position, 1.0)).xyz;
    coordinate = uv;
#ifdef PLAIN
    place += facing * effects.z;
    paint = tint;
#else
    paint = color * tint;
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}
