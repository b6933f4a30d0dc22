#include "sunlight.glsl"

in vec4 paint;
in vec4 surface; // the texture coordinate, the height, and the depth in the haze
in vec4 facing;  // the normal, and how far it is turned to the eye

uniform sampler2D picture;
uniform vec4 effects; // glaze, shock, swell, time
uniform vec4 scroll;  // the texture's offset
uniform vec4 rim;
uniform vec4 haze;

out vec4 result;

const vec3 Ice = vec3(0.62, 0.9, 1.0);
const vec3 Spark = vec3(1.0, 0.95, 0.3);

void main()
{
    vec4 color = paint;
#ifdef TEXTURED
    vec2 spot = scroll.xy == vec2(0.0) ? surface.xy : fract(surface.xy + scroll.xy);
    vec4 texel = texture(picture, vec2(spot.x, 1.0 - spot.y));
    color *= surface.x < -0.01 ? vec4(1.0) : texel;
#endif
#ifdef GLAZED
    color.rgb = mix(color.rgb, Ice, effects.x * 0.75);
    color.rgb = mix(color.rgb, Spark, min(effects.y * 4.0, 1.0) * step(0.5, fract(surface.z * 1.2 + effects.w * 7.0)));
#endif
#ifdef LIT
    vec4 normal = facing * inversesqrt(dot(facing.xyz, facing.xyz));
    color.rgb *= banded(dot(normal.xyz, sun.xyz));

    // Flat tops and sides lie along the axes, and would turn pale all over when seen at a slant.
    vec3 along = abs(normal.xyz);
    float curved = step(max(along.x, max(along.y, along.z)), 0.995);
    float edge = clamp((0.36 - normal.w) * 5.0, 0.0, 1.0);
    color.rgb = mix(color.rgb, rim.rgb, rim.a * edge * curved);
#endif
#if defined(LIT) || defined(FACETED)
    color.rgb = mix(color.rgb, haze.rgb, clamp(surface.w, 0.0, 1.0));
#endif
    result = color;
}
